/*
 * Checks each frame whether the rider has a boost or, where showEnvSpeedUp allows it, races on a
 * speeding surface, and plays or stops the particles accordingly.
 */
using Spirehop.Game.Map.Visuals;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>Trails particles behind a rider that is boosted, or racing over fast ground.</summary>
public sealed class PlayerBoostEffectVask : Component
{
    private const float Negligible = 0.01f;
    private const float NearTopSpeed = 5;

    [Authored] private PhysicBaseController biker;
    [Authored] private PhysicBaseCharacterVask skater;
    [Authored] private ParticlePlayerVask particle;
    [Authored] private bool showEnvSpeedUp;

    protected override void Update()
    {
        // Both must hold: with a MaxSpeed of 12, the surface must add speed and the rider must
        // exceed 7.
        var isRacing = biker.envFriction > Negligible && biker.currentSpeed > biker.MaxSpeed - NearTopSpeed;
        if (skater.boostSpeed > Negligible || (showEnvSpeedUp && isRacing))
        {
            particle.Play();
        }
        else
        {
            particle.Stop();
        }
    }
}
