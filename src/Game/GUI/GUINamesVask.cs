/*
 * Gives screen names as constants, each value being the constant's own name followed by "GUI", as
 * "Win" gives "WinGUI".
 */
namespace Spirehop.Game.GUI;

/// <summary>Names of screens.</summary>
public static class GUINamesVask
{
    public const string SelectDifficult = "SelectDifficultGUI";
    public const string Win = "WinGUI";
    public const string Play = "PlayGUI";
    public const string Pause = "PauseGUI";
    public const string Lose = "LoseGUI";
    public const string Revive = "ReviveGUI";
    public const string Loading = "LoadingGUI";
}
