/*
 * While a collider tagged Player stays inside the trigger, each stay callback hands one small push
 * to the controllers found on that collider's object: a vehicle, a character mover, or both.
 */
using SCharacter;
using Spirehop.Engine.Physics;
using Spirehop.Game.Character.Vehicles;

namespace Spirehop.Game.Map.Zones;

/// <summary>A wind or a current that pushes the player along its forward axis.</summary>
public sealed class EnvironmentForceVask : Component, ITriggerStay
{
    /// <summary>The speed added each second.</summary>
    [Authored] private float constForce;

    [Authored] private bool removePlayerGravity;

    public void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(Tags.Player))
        {
            return;
        }

        // Scaling by the fixed step gives one step's share of the speed: at constForce 10 and a
        // step of 0.02 s, each call adds 0.2.
        var push = Transform.Forward * constForce * Time.FixedDelta;
        if (other.SceneObject.Get<PhysicBaseController>() is { } vehicle)
        {
            vehicle.AddEnvForce(push);
            if (removePlayerGravity)
            {
                vehicle.RemoveGravity();
            }
        }

        if (other.SceneObject.Get<SimpleCharacterControllerVask>() is { } mover)
        {
            mover.AddEnvForce(push);
            if (removePlayerGravity)
            {
                mover.RemoveGravity();
            }
        }
    }
}
