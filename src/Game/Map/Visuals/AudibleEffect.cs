using HoxExtension;
using HoxExtension.Audio;
using Spirehop.Engine.Audio;

namespace Spirehop.Game.Map.Visuals;

/// <summary>A pooled effect that brings its own sound.</summary>
public sealed class AudibleEffect : RecyclableObject
{
    [Authored] private AudioClip sound;

    public override void OnSpawn()
    {
        base.OnSpawn();
        AudioManager.Ins.PlaySFX(sound);
    }
}
