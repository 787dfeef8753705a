/*
 * Turns a click on the confirm button into a restart: it calls Close first, then logs the event,
 * and last hands over to GameplayManagerVask.RestartGame.
 */
using API.LogEvent;
using HoxExtension.GUI;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Outcomes;

/// <summary>Asks whether the mode is really to begin anew.</summary>
public sealed class RestartGameGUIVask : BasePauseGUI
{
    [Authored] private Button restartGameButton;

    public void RestartGame()
    {
        Close();
        AnalyticsLogger.Ins.LogEvent("restart_game");
        GameplayManagerVask.Ins.RestartGame();
    }

    protected override void SetUp()
    {
        base.SetUp();
        restartGameButton.Clicked += RestartGame;
    }
}
