/*
 * Carries the buttons shown during play and opens the screen behind each, logging the click first.
 * Open picks the fly booster for the current control type. The mode button appears once the mode
 * tutorial is due, either in Start or through the showTutorial event, which ClearStageGUIVask
 * raises.
 */
using API.LogEvent;
using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.GUI.Shop;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Screens;

/// <summary>The heads-up screen, with its buttons to the other screens.</summary>
public sealed class PlayGUIVask : BaseGUI
{
    [Authored] private Button pauseButton;
    [Authored] private Button? homeButton;
    [Authored] private Button shopButton;
    [Authored] private Button modeButton;
    [Authored] private Button toggleAlphaButton;
    [Authored] private Button checkpointBackButton;

    /// <summary>One for each <see cref="ControllerType"/>.</summary>
    [Authored] private List<SceneObject> flyBooster;
    [Authored] private Canvas playCanvas;

    private bool isShowing = true;

    public override void Open()
    {
        base.Open();
        // All are hidden first, since the control type may differ from that of the last opening.
        // Its number is then the index, so the list must follow the enum's order.
        flyBooster.ForEach(button => button.SetActive(false));
        flyBooster[(int)StageManagerVask.Ins.playingMode.ControlType].SetActive(true);
    }

    public void TutorialModeShow()
    {
        modeButton.SceneObject.SetActive(true);
        HoxEManager.Ins.ShowClickTutorial(playCanvas, modeButton, OnClickModeButton);
    }

    /// <summary>Hides or shows the screen, for a clear view. Its buttons go on working.</summary>
    public void ToggleAlpha()
    {
        isShowing = !isShowing;
        // Only the alpha changes, so the toggle button can still be clicked to bring the screen
        // back.
        anim.group.Alpha = isShowing ? 1f : 0f;
    }

    public void OnClickShopButton() => LogAndOpen<ShopGUIVask>("click_shop");

    public void OnClickModeButton() => LogAndOpen<HomeGUI>("click_mode");

    public void OnClickPauseButton() => LogAndOpen<SettingGUIVask>("click_settings");

    public void OnClickCheckpointBackButton() => LogAndOpen<BackStageGUIVask>("click_checkpoint");

    protected override void Start()
    {
        // Covers a flag that became 1 before this screen subscribed and so missed the event.
        modeButton.SceneObject.SetActive(StageManagerVask.ShowTutorial == 1);
        pauseButton.Clicked += OnClickPauseButton;
        shopButton.Clicked += OnClickShopButton;
        modeButton.Clicked += OnClickModeButton;
        toggleAlphaButton.Clicked += ToggleAlpha;
        checkpointBackButton.Clicked += OnClickCheckpointBackButton;
        StageManagerVask.showTutorial += TutorialModeShow;
    }

    private static void LogAndOpen<T>(string eventName)
        where T : BaseGUI
    {
        AnalyticsLogger.Ins.LogEvent(eventName);
        GUIController.Ins.Open<T>();
    }
}
