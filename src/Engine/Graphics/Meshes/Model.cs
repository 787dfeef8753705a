namespace Spirehop.Engine.Graphics;

/// <summary>A mesh's triangles at each level of detail, each built when it is first seen from that far.</summary>
public sealed class Model
{
    // Each level allows twice the error of the one before, which halves the triangles of a ball.
    private static readonly float[] Tolerances = [.. Enumerable.Range(0, 10).Select(level => 0.002f * (1 << level))];

    private readonly Mesh mesh;
    private readonly Geometry?[] levels = new Geometry?[Tolerances.Length];

    internal Model(Mesh mesh)
    {
        this.mesh = mesh;
        Bounds = MeshAssembler.Measure(mesh);
    }

    public BoundingSphere Bounds { get; }

    /// <summary>The cheapest triangles that stray from the true shape by no more than the given distance.</summary>
    public Geometry Within(float tolerance)
    {
        var level = 0;
        while (level + 1 < Tolerances.Length && Tolerances[level + 1] <= tolerance)
        {
            level++;
        }

        return levels[level] ??= mesh.Build(Tolerances[level]);
    }
}
