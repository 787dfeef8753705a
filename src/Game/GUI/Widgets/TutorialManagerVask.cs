/*
 * Shows a panel at the start unless its flag is set under showKey; Close hides it and sets the
 * flag.
 */
using HoxExtension;
using Spirehop.Engine.UI;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>A panel that is shown until it has been closed once.</summary>
public sealed class TutorialManagerVask : Component
{
    [Authored] private Button closeButton;
    /// <summary>
    /// Panels with the same key share one flag, so closing one keeps the other from showing later.
    /// </summary>
    [Authored] private string showKey = "ShowTutorial";

    public bool isShowed
    {
        get => PlayerPrefsExtension.GetBool(showKey, false);
        private set => PlayerPrefsExtension.SetBool(showKey, value);
    }

    public void CheckShow() => SceneObject.SetActive(!isShowed);

    public void Close()
    {
        SceneObject.SetActive(false);
        isShowed = true;
    }

    protected override void Start()
    {
        closeButton.Clicked += Close;
        CheckShow();
    }
}
