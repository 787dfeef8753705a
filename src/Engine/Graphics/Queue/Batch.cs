namespace Spirehop.Engine.Graphics;

/// <summary>Copies of the same triangles, shaded alike: one call to the graphics card.</summary>
public sealed class Batch
{
    public BatchKind Kind { get; internal set; }

    public Geometry Geometry => Kind.Geometry;

    public List<Instance> Instances { get; } = [];

    /// <summary>Batches are drawn from the lowest of these up.</summary>
    internal float Order { get; set; }
}
