using Spirehop.Engine.UI;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Widgets;

/// <summary>The sliders for the field of view and for how fast the view turns.</summary>
public sealed class SettingGroupVask : Component
{
    [Authored] private Slider fovSetting;
    [Authored] private Slider sensitiveSetting;

    protected override void Start()
    {
        var data = DataManagerVask.Ins;
        fovSetting.Value = data.FOVSeting;
        sensitiveSetting.Value = data.SensitiveSeting;
        fovSetting.ValueChanged += value => data.FOVSeting = value;
        sensitiveSetting.ValueChanged += value => data.SensitiveSeting = value;
    }
}
