using HoxExtension.GUI;
using Spirehop.Engine.Hosting;
using Spirehop.Game.GUI.Screens;

namespace Spirehop.Game.Managers;

/// <summary>
/// Shows on screen what the player is to be told of trouble outside the game, once the first world stands: lines
/// that come while the notice is open join it.
/// </summary>
public sealed class NoticeWatcherVask : Component
{
    private readonly List<string> shown = [];
    private NoticeGUIVask? notice;

    private static PlayerNotices Notices => Runtime.Current.Host.Notices;

    protected override void Update()
    {
        if (!AppManagerVask.Ins.IsLoaded)
        {
            return;
        }

        var count = shown.Count;
        while (Notices.TryTake(out var line))
        {
            shown.Add(line);
        }

        if (shown.Count == count)
        {
            return;
        }

        if (notice is null)
        {
            notice = GUIController.Ins.Open<NoticeGUIVask>();
            notice.OnClose(() =>
            {
                notice = null;
                shown.Clear();
            });
        }

        notice.Tell(shown);
    }
}
