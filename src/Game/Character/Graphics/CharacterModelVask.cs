using HoxExtension;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.Character.Graphics;

/// <summary>The pooled figure of one skin, with the slots that hold a vehicle.</summary>
public sealed class CharacterModelVask : RecyclableObject
{
    /// <summary>The vehicle type that the animator is given for no vehicle at all.</summary>
    private const int OnFoot = 0;

    [Authored] private CharacterAnimatorVask animator;
    [Authored] private Transform skateboardSlot;
    [Authored] private Transform jetpackSlot;
    [Authored] private Transform bikeSlot;

    public CharacterAnimatorVask Animator => animator;

    public RecyclableObject? Vehicle { get; private set; }

    /// <summary>Puts a vehicle's model on its slot, in place of the one before, and returns it.</summary>
    public RecyclableObject ChangeVehicle(VehicleDataVask vehicle)
    {
        Vehicle?.Recycle();
        Vehicle = PoolObjects.Ins.Spawn(vehicle.ModelPrefab, GetSlot(vehicle.Slot));
        Vehicle.Transform.LocalScale = Vector3.One;
        Vehicle.Transform.LocalPosition = Vector3.Zero;
        animator.SetVehicle(vehicle.VehicleType);
        return Vehicle;
    }

    public void RemoveVehicle()
    {
        if (Vehicle is null)
        {
            return;
        }

        Vehicle.Recycle();
        Vehicle = null;

        // Only the vehicle type tells flying from falling, so it must leave with the jetpack.
        animator.SetVehicle(OnFoot);
    }

    public Transform GetSlot(VehicleSlot slot) => slot switch
    {
        VehicleSlot.Bike => bikeSlot,
        VehicleSlot.Skate => skateboardSlot,
        _ => jetpackSlot,
    };
}
