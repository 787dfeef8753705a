/*
 * Reads and writes PlayerDatas.CanVibrate directly, through the two hooks that SettingToggle
 * calls.
 */
namespace HoxExtension.GUI;

/// <summary>Switches vibration on and off.</summary>
public sealed class VibrateToggler : SettingToggle
{
    protected override bool StartState => PlayerDatas.CanVibrate;

    protected override void OnToggle(bool value) => PlayerDatas.CanVibrate = value;
}
