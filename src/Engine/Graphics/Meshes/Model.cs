namespace Spirehop.Engine.Graphics;

/// <summary>A mesh's triangles at each level of detail, each built when it is first seen from that far.</summary>
public sealed class Model
{
    // Each level allows four times the error of the one before, which halves the sides of a circle.
    private static readonly float[] Tolerances = [0.002f, 0.008f, 0.032f, 0.128f, 0.512f];

    private readonly Mesh mesh;
    private readonly Geometry?[] levels = new Geometry?[Tolerances.Length];

    internal Model(Mesh mesh)
    {
        this.mesh = mesh;
        var rough = Bounds.Around(Within(Tolerances[2]).Vertices);
        Bounds = rough with { Radius = rough.Radius * 1.05f + 2 * Tolerances[2] };
    }

    public Bounds Bounds { get; }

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
