using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Platform;

/// <summary>Feedback for the hand, where the host has a device for it.</summary>
public static class Haptics
{
    public static void Play(HapticType type) => Runtime.Current.Host.Haptics?.Play(type);
}
