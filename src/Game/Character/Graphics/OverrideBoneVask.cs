namespace Spirehop.Game.Character.Graphics;

/// <summary>Keeps a bone collapsed to nothing, whatever the animation does to it.</summary>
[UpdateOrder(int.MaxValue)]
public sealed class OverrideBoneVask : Component
{
    protected override void Start() => Collapse();

    protected override void LateUpdate() => Collapse();

    private void Collapse() => Transform.LocalScale = Vector3.Zero;
}
