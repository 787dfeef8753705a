using Spirehop.Engine.Graphics;
using Spirehop.Game.Character.Vehicles;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Riding;

/// <summary>Boosts a rider to the full, with a burst of particles of its own.</summary>
public sealed class SpeedBoost : PlayerTriggerVask
{
    [Authored] private ParticleSystem _boostParticle;

    protected override void OnPlayerEnter(PhysicBaseCharacterVask player)
    {
        player.BoostMaxSpeed();
        _boostParticle.Play();
    }
}
