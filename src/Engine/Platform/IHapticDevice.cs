namespace Spirehop.Engine.Platform;

/// <summary>Something of the host's that can vibrate. It times its own pulses.</summary>
public interface IHapticDevice
{
    void Play(HapticType type);
}
