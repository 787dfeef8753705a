using Spirehop.Engine.Animation;

namespace Spirehop.Game.Character.Graphics;

/// <summary>Tells a character that its riding clip starts over, so that the pedals can fall in step with it.</summary>
public sealed class DriveAnim : StateHook
{
    public override void OnStateEnter(Animator animator) =>
        animator.SceneObject.Get<CharacterAnimatorVask>()?.EnterDriveAnimation();
}
