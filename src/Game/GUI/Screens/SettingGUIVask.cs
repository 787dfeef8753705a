/*
 * Leads from the settings to the restart question or the camera sliders, and keeps HoxEManager's
 * pause in step with its own opening and closing.
 */
using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Outcomes;

namespace Spirehop.Game.GUI.Screens;

/// <summary>The settings. Every call of Open pauses once, and every call of Close ends one pause.</summary>
public sealed class SettingGUIVask : BasePopupGUI
{
    [Authored] private Button restartGameButton;
    [Authored] private Button cameraButton;

    public override void Open()
    {
        base.Open();
        HoxEManager.Ins.Pause();
    }

    public override void Close()
    {
        base.Close();
        // Runs even if Open was not called before, so calls have to come in pairs.
        HoxEManager.Ins.UnPause();
    }

    protected override void SetUp()
    {
        base.SetUp();
        restartGameButton.Clicked += RestartGame;
        cameraButton.Clicked += ShowCamera;
    }

    private void RestartGame()
    {
        // Closing first ends this popup's own pause before the next screen opens.
        Close();
        GUIController.Ins.Open<RestartGameGUIVask>();
    }

    private void ShowCamera()
    {
        Close();
        GUIController.Ins.Open<CameraGUIVask>();
    }
}
