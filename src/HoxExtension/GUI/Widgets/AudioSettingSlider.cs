using HoxExtension.Audio;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>Ties a slider to the volume of a group of sounds.</summary>
public sealed class AudioSettingSlider : Component
{
    [Authored] private AudioMixerGroupType mixerType;
    [Authored] private Slider slider;

    public void OnSliderValueChange(float value) => HoxAudioSettings.SetVolumn(mixerType, value);

    protected override void Start()
    {
        // Shown before it is listened to: a group that is off reads 0, which must not replace its stored volume.
        slider.Value = HoxAudioSettings.GetVolumn(mixerType);
        slider.ValueChanged += OnSliderValueChange;
    }
}
