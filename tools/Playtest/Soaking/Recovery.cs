using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.Input;
using Spirehop.Game.GUI.Screens;
using Spirehop.Playtest.Piloting;
using Spirehop.Playtest.Playing;

namespace Spirehop.Playtest.Soaking;

/// <summary>The proof that a game is at no dead end: from wherever it is, clicks lead back to playing.</summary>
public static class Recovery
{
    private const float Patience = 60f;

    public static void TapChord(this TestGame game, Key held, Key pressed)
    {
        game.Input.Press(held);
        game.Tap(pressed);
        game.Input.Release(held);
    }

    /// <summary>Lets go of the keys, clicks its way back to the course, and undoes the development shortcuts.</summary>
    /// <exception cref="SoakException">There is no way back.</exception>
    public static void RegainControl(this TestGame game)
    {
        Array.ForEach(Enum.GetValues<Key>(), game.Input.Release);
        game.Step(2);
        var popups = new PopupCloser(game);
        var deadline = Time.RealNow + Patience;
        while (FindHindrance(game, popups) is { } hindrance)
        {
            if (Time.RealNow > deadline)
            {
                var screens = Scene.FindAll<BaseGUI>().Select(screen => screen.GuiName);
                throw new SoakException($"a dead end: {hindrance}, under {string.Join(", ", screens)}");
            }

            popups.CloseOne();
        }

        // Only now, since the shortcut for the normal speed would also end a pause that nothing else could.
        game.TapChord(Key.T, Key.Digit1);
        game.TapChord(Key.V, Key.Digit2);
    }

    private static string? FindHindrance(TestGame game, PopupCloser popups) => game switch
    {
        { Course.IsLoading: true } => "the world is loading",
        { Runner.IsAlive: false } => "the runner is dead",
        _ when HoxEManager.Ins.IsPaused || Time.Delta == 0f => "the game is paused",
        _ when popups.IsBlocked || game.Showing<HomeGUI>() is not null => "a screen is in the way",
        _ when game.Showing<LoadWorldGUIVask>() is not null => "the loading screen is up",
        { Runner.IsActivated: false } => "the runner takes no input",

        // At home there is no play screen: the gates lead on.
        { Course.Stages.Count: > 0 } when game.Showing<PlayGUIVask>() is null => "the play screen is closed",
        _ => null,
    };
}
