/*
 * Links the shop's choices to a rider's graphic and passes the ride's state to the vehicle model.
 * DressOnceLoaded puts on the stored choices, FollowShop applies later ones as events arrive, and
 * ShowOnVehicle copies speed, contact and boost to the model whenever the rider updates.
 */
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Character.Vehicles;

/// <summary>Keeps a rider in the skin and on the vehicle in use, and tells the vehicle how it is driven.</summary>
internal sealed class RiderLook(CharacterGraphicVask graphic, ControllerType controlType)
{
    private ListShopDataVask? vehicleShop =>
        controlType == ControllerType.Skate ? DataManagerVask.Ins.Boards : DataManagerVask.Ins.Bikes;

    public void FollowShop()
    {
        // These two events are static and outlive the rider, so StopFollowingShop must remove the
        // same handlers.
        DataManagerVask.OnChangeUsingSkin += graphic.ChangeModel;
        ListShopDataVask.OnChangeUsing += OnChangeUsingVehicle;
        graphic.OnChangeVehicle += _ => ShowBaseState();
        graphic.OnChangeCharacter += ShowBaseState;
        graphic.SetControllerType(controlType);
    }

    public void StopFollowingShop()
    {
        DataManagerVask.OnChangeUsingSkin -= graphic.ChangeModel;
        ListShopDataVask.OnChangeUsing -= OnChangeUsingVehicle;
    }

    public IEnumerator<Wait> DressOnceLoaded()
    {
        // The skin and the vehicle are read only after this wait, once the data is there.
        yield return DataManagerVask.UntilLoaded;
        graphic.ChangeModel(DataManagerVask.Ins.UsingSkin);
        EquipVehicleInUse();
        ShowBaseState();
    }

    public void EquipVehicleInUse() => graphic.ChangeVehicle(vehicleShop?.Using as VehicleDataVask);

    public void ShowBaseState() => graphic.Character.Animator.SwitchState(AnimationState.Base);

    public void ShowOnVehicle(PhysicBaseCharacterVask rider, PhysicBaseController body)
    {
        if (graphic.physicVehicle is not { } model)
        {
            return;
        }

        var animator = graphic.Character.Animator;
        model.IsAlive = rider.IsAlive;
        model.IsMoving = body.HasMovingInput;
        model.SpeedPercent = body.SpeedPercent;
        // A rider flying low may touch the ground, yet the model must not count as grounded.
        model.IsGrounded = !rider.IsFlying && body.isGrounded;
        model.AngleWeight = body.AngleWeight;
        // Off during an action, so a boosted bike's animator drops from speed 2 to 1 for a jump.
        model.SpeedUp = rider.boostSpeed > 0 && !animator.IsDoingAction;
        model.IsDoingAction = animator.IsDoingAction;
        if (controlType == ControllerType.Bike)
        {
            animator.SetSpeed(model.SpeedUp ? 2 : 1);
        }
    }

    private void OnChangeUsingVehicle(string previousId, ShopDataVask item)
    {
        // The event is shared by the shop lists, so without this test a newly chosen bike would
        // reach a skater.
        if (item.Manager.ID == vehicleShop?.ID)
        {
            graphic.ChangeVehicle(item as VehicleDataVask);
        }
    }
}
