using HoxExtension;
using HoxExtension.GUI;
using Spirehop.Engine.Drawing;
using Spirehop.Engine.UI;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Screens;

/// <summary>Presents a newly reached stage, and pays a coin.</summary>
public sealed class NewLandGUIVask : BasePauseGUI
{
    [Authored] private Image avatarImage;
    [Authored] private Text nameText;
    [Authored] private Text timeText;

    /// <summary>Stands in for a stage that has no picture of its own.</summary>
    [Authored] private Sprite plainAvatar;

    public StageDataVask? data { get; private set; }

    public void SetLand(StageDataVask stage)
    {
        data = stage;
        avatarImage.Sprite = stage.Avatar ?? plainAvatar;
        nameText.Value = stage.Name;
        timeText.Value = "Total time: " + GameplayManagerVask.Ins.PlayTime.ToMinuteFormat();
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        DataManagerVask.Ins.GetCoin(1, 1);
    }
}
