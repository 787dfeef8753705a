/*
 * Dresses a preview figure in a skin when the base class's Preview lets an item through: any
 * vehicle goes, and the animator returns to its grounded base state, so that nothing of an earlier
 * pose stays.
 */
using Spirehop.Game.Character;
using Spirehop.Game.Character.Graphics;
using Spirehop.Game.Datas.Shop;

namespace Spirehop.Game.GUI.Shop;

/// <summary>A figure that stands in the skin on show.</summary>
public sealed class ShopPreviewSkinVask : ShopPreviewVask
{
    protected override void Dress(ShopDataVask shopData)
    {
        graphic.ChangeModel(shopData as SkinDataVask);
        graphic.SetControllerType(ControllerType.Human);
        graphic.RemoveVehicle();
        var animator = graphic.Character.Animator;
        animator.SwitchState(AnimationState.Base);
        animator.targetAngle = 0f;
        animator.SetIsGrounded(true);
    }
}
