using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Audio;

/// <summary>The ears for placed sounds, usually on the camera. Of several, the last one enabled listens.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Runtime.Current.Audio.Listeners.Add(this);

    protected override void OnDisable() => Runtime.Current.Audio.Listeners.Remove(this);
}
