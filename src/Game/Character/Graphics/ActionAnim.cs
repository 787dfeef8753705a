using Spirehop.Engine.Animation;

namespace Spirehop.Game.Character.Graphics;

/// <summary>Tells a character that its action is over, however the action's state was left.</summary>
public sealed class ActionAnim : StateHook
{
    public override void OnStateExit(Animator animator) =>
        animator.SceneObject.Get<CharacterAnimatorVask>()?.EndAction();
}
