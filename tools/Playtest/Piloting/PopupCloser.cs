using HoxExtension.GUI;
using HoxExtension.Tutorials;
using Spirehop.Engine.Input;
using Spirehop.Engine.UI;
using Spirehop.Game.GUI.Screens;
using Spirehop.Game.GUI.Widgets;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Piloting;

/// <summary>Gets popups and ads out of the way by clicking, and takes no gift from them.</summary>
internal sealed class PopupCloser(TestGame game)
{
    private const float Patience = 30f;

    private static readonly string[] WaysOut = ["Replay", "Next", "NoThanks", "Close", "GotIt"];

    /// <summary>Whether anything stands between the player and the course.</summary>
    public bool IsBlocked => Time.Scale == 0f || IsPopupShowing || game.Input.KeyboardCaptor is not null;

    // The count is quick to ask but is one of openings, so a popup that was opened twice stays in it.
    private bool IsPopupShowing => BasePopupGUI.HasOpeningPopup && game.Showing<BasePopupGUI>() is not null;

    /// <summary>Clicks one way out, if one can be clicked now.</summary>
    public void CloseOne()
    {
        var buttons = GUIController.Ins.SceneObject.GetAllInChildren<Button>()
            .Where(button => button.IsInteractable && game.Mouse.CanReach(button))
            .ToList();
        var wayOut = buttons.Find(button => WaysOut.Contains(button.SceneObject.Name));

        // The tap-here tutorial leaves just one button to click.
        if ((wayOut ?? (Scene.Find<ClickTutorial>() is null ? null : buttons.FirstOrDefault())) is { } choice)
        {
            game.Mouse.Click(choice);
        }
        else if (game.Input.KeyboardCaptor is not null)
        {
            game.Tap(Key.Escape);
        }

        game.Run(0.2f);
    }

    /// <summary>Closes what does not stop the game but is in the way all the same.</summary>
    public void Tidy()
    {
        var deadline = Time.RealNow + Patience;
        while (game.Showing<HomeGUI>() is not null || Scene.Find<TutorialManagerVask>() is not null || IsBlocked)
        {
            CloseOne();
            if (Time.RealNow > deadline)
            {
                throw new AutopilotException("a screen would not close");
            }
        }
    }
}
