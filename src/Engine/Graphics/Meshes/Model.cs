using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>A mesh's triangles at each level of detail, each built when it is first seen from that far.</summary>
public sealed class Model
{
    // Each level allows twice the error of the one before, which halves the triangles of a ball.
    private static readonly float[] Tolerances = [.. Enumerable.Range(0, 10).Select(level => 0.002f * (1 << level))];

    private readonly Mesh mesh;
    private readonly Geometry?[] levels = new Geometry?[Tolerances.Length];
    private readonly Task?[] orders = new Task?[Tolerances.Length];

    internal Model(Mesh mesh)
    {
        this.mesh = mesh;
        Bounds = MeshAssembler.Measure(mesh);
        Solids = MeshAssembler.Solids(mesh);
    }

    public BoundingSphere Bounds { get; }

    /// <summary>The space that each of its shapes fills.</summary>
    internal SolidPart[] Solids { get; }

    /// <summary>The cheapest triangles that stray from the true shape by no more than the given distance.</summary>
    public Geometry Within(float tolerance) => Build(LevelFor(tolerance));

    /// <summary>
    /// The same without waiting: while those triangles are built in the background, the nearest level that is there
    /// stands in for them. Null if there is none yet.
    /// </summary>
    internal Geometry? ReadyWithin(float tolerance)
    {
        var level = LevelFor(tolerance);
        return levels[level] is not null || (orders[level] ??= Order(level)).IsCompleted ? Build(level) : Nearest(level);
    }

    private static int LevelFor(float tolerance)
    {
        var level = 0;
        while (level + 1 < Tolerances.Length && Tolerances[level + 1] <= tolerance)
        {
            level++;
        }

        return level;
    }

    private Geometry Build(int level) => levels[level] ??= mesh.Build(Tolerances[level]);

    private Task Order(int level) => Background.Run(() => Build(level));

    private Geometry? Nearest(int level)
    {
        for (var away = 1; away < levels.Length; away++)
        {
            if ((levels[Math.Max(level - away, 0)] ?? levels[Math.Min(level + away, levels.Length - 1)]) is { } built)
            {
                return built;
            }
        }

        return null;
    }
}
