namespace Spirehop.Engine.Physics;

/// <summary>
/// A collider as the broad phase filed it: everything that a query tests, kept side by side with the others, so that
/// a cast reads one short record where it would otherwise chase the collider, its object and its shape around memory.
/// </summary>
internal readonly struct PlacedCollider(Collider collider, in Shape shape)
{
    public readonly Shape Shape = shape;
    public readonly Collider Collider = collider;
    public readonly Layer Layer = collider.SceneObject.Layer;
    public readonly bool IsTrigger = collider.IsTrigger;

    public bool Matches(LayerMask layers, Triggers triggers) =>
        (!IsTrigger || triggers == Triggers.Include) && layers.Contains(Layer);
}
