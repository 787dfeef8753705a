namespace Spirehop.Engine.Graphics;

/// <summary>Copies of the same triangles with the same pattern: one call to the graphics card.</summary>
public sealed class Batch
{
    public Geometry Geometry { get; internal set; } = Geometry.Square;

    public SurfacePattern Pattern { get; internal set; }

    public List<Instance> Instances { get; } = [];

    /// <summary>Batches are drawn from the lowest of these up.</summary>
    internal float Order { get; set; }
}
