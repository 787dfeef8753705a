using HoxExtension.GUI;
using Spirehop.Engine.UI;

namespace Spirehop.Game.GUI.Screens;

/// <summary>Tells the player of trouble outside the game, such as a save that could not be loaded, until read.</summary>
public sealed class NoticeGUIVask : BasePauseGUI
{
    [Authored] private Text noticeText;

    /// <summary>Shows the lines, a paragraph each.</summary>
    public void Tell(IEnumerable<string> lines) => noticeText.Value = string.Join("\n\n", lines);
}
