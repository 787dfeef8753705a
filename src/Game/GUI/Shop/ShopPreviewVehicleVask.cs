/*
 * Seats a figure in the skin now in use on the vehicle that Preview passes on, then sets the
 * vehicle's state by hand, so that it looks ridden at full speed.
 */
using Spirehop.Game.Character;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Datas.Shop;
using Spirehop.Game.Managers;

namespace Spirehop.Game.GUI.Shop;

/// <summary>A figure that rides on the spot, on the vehicle on show.</summary>
public sealed class ShopPreviewVehicleVask : ShopPreviewVask
{
    [Authored] private ControllerType controlType;

    protected override void Dress(ShopDataVask shopData)
    {
        graphic.ChangeModel(DataManagerVask.Ins.UsingSkin);
        graphic.SetControllerType(controlType);
        graphic.ChangeVehicle(shopData as VehicleDataVask);
        graphic.Character.Animator.SwitchState(AnimationState.Base);
        graphic.SetMoveSpeed(1f);
        // Read only after ChangeVehicle, so that these values go to the new vehicle; with none
        // there, the figure alone is set up.
        if (graphic.physicVehicle is { } vehicle)
        {
            vehicle.MatchGraphic();
            vehicle.IsMoving = vehicle.IsGrounded = vehicle.IsAlive = true;
            vehicle.SpeedPercent = 1f;
            vehicle.AngleWeight = 0f;
            vehicle.SpeedUp = vehicle.IsDoingAction = false;
        }
    }
}
