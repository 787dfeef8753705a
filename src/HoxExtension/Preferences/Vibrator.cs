using Spirehop.Engine.Platform;

namespace HoxExtension;

/// <summary>Short pulses for the hand. The soft and medium ones obey the player's setting.</summary>
public static class Vibrator
{
    /// <summary>Pulses whatever the setting, on behalf of a component that must still exist.</summary>
    public static void Vibrate(HapticType type, Component support)
    {
        if (support.Exists())
        {
            Haptics.Play(type);
        }
    }

    public static void SoftVibrate() => VibrateIfAllowed(HapticType.SoftImpact);

    public static void MediumVibrate() => VibrateIfAllowed(HapticType.MediumImpact);

    private static void VibrateIfAllowed(HapticType type)
    {
        if (PlayerDatas.CanVibrate)
        {
            Vibrate(type, HoxEManager.Ins);
        }
    }
}
