using HoxExtension.GUI;
using Spirehop.Engine.Platform;
using Spirehop.Engine.UI;

namespace Spirehop.Game.GUI.Screens;

/// <summary>
/// Tells that a world cannot be built, with the mistake in its files as the log gives it, and offers the way back to
/// where the player was, or out of the game.
/// </summary>
public sealed class BrokenWorldGUIVask : BasePauseGUI
{
    [Authored] private Text worldText;
    [Authored] private Text problemText;
    [Authored] private Text backText;
    [Authored] private Button quitButton;

    /// <param name="backTo">The world that the way back leads to; null for the plaza.</param>
    public void Tell(string worldName, string problem, string? backTo)
    {
        worldText.Value = $"The world {worldName} cannot be loaded.";
        problemText.Value = problem;
        backText.Value = backTo is null ? "TO THE PLAZA" : "BACK TO " + backTo.ToUpperInvariant();
    }

    protected override void SetUp()
    {
        base.SetUp();
        quitButton.Clicked += Application.Quit;
    }
}
