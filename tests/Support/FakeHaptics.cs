using Spirehop.Engine.Platform;

namespace Spirehop.Testing;

/// <summary>A device that only notes its vibrations.</summary>
public sealed class FakeHaptics : IHapticDevice
{
    public List<HapticType> Played { get; } = [];

    public void Play(HapticType type) => Played.Add(type);
}
