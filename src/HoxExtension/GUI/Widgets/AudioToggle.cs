using HoxExtension.Audio;

namespace HoxExtension.GUI;

/// <summary>Switches a group of sounds on and off.</summary>
public sealed class AudioToggle : SettingToggle
{
    [Authored] private AudioMixerGroupType mixerType;

    protected override bool StartState => HoxAudioSettings.IsOn(mixerType);

    protected override void OnToggle(bool value) => HoxAudioSettings.SetOn(mixerType, value);
}
