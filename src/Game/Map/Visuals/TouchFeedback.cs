using HoxExtension;
using HoxExtension.Audio;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Physics;

namespace Spirehop.Game.Map.Visuals;

/// <summary>Gives a trigger volume a sound and a burst for the moment at which the player enters it.</summary>
public sealed class TouchFeedback : Component, ITriggerEnter
{
    [Authored] private AudioClip? sound;
    [Authored] private RecyclableObject? effect;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
        {
            return;
        }

        if (sound is not null)
        {
            AudioManager.Ins.PlaySFX(sound);
        }

        if (effect is not null)
        {
            PoolObjects.Ins.Spawn(effect, Transform.Position);
        }
    }
}
