namespace Spirehop.Engine.Physics;

/// <summary>A chain of segments in its object's xy plane. It has no volume, so no cast or body meets it.</summary>
public sealed class EdgeCollider2D : Component
{
    [Authored] public List<Vector2> Points { get; set; } = [];
}
