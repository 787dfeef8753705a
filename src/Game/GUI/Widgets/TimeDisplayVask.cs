using HoxExtension;
using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>Shows the total play time.</summary>
public sealed class TimeDisplayVask : Component
{
    [Authored] private Text timeText;
    [Authored] private float timeMin;
    [Authored] private Color minColor;

    private int shownSecond = -1;

    public void UpdateTime(float seconds)
    {
        // This is called every frame, and the text changes once a second.
        if ((int)seconds != shownSecond)
        {
            shownSecond = (int)seconds;
            timeText.Value = seconds.ToMinuteFormat();
        }
    }

    protected override void Start()
    {
        UpdateTime(GameplayManagerVask.Ins.PlayTime);
        GameplayManagerVask.OnUpdatePlayTime += UpdateTime;
    }
}
