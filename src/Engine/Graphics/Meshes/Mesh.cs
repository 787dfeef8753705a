using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>
/// One shape centred on the origin, or many placed and painted parts that are drawn as one. Meshes that are described
/// alike share their triangles.
/// </summary>
[Authored]
public sealed class Mesh : Record, ISelfChecking
{
    private const int DeepestNesting = 12;

    /// <summary>The error of a model's first triangles, as a share of its radius.</summary>
    private const float Roughness = 0.05f;

    private Model? model;
    private Task? preparing;

    public Vector3? Box { get; set; }

    /// <summary>The size of a ramp that rises toward +Z.</summary>
    public Vector3? Wedge { get; set; }

    public float? Sphere { get; set; }

    /// <summary>Radius and whole height.</summary>
    public Vector2? Capsule { get; set; }

    /// <summary>Radius and height.</summary>
    public Vector2? Cylinder { get; set; }

    /// <summary>Radius at the foot, and height.</summary>
    public Vector2? Cone { get; set; }

    /// <summary>A cone's radius at its top.</summary>
    public float Top { get; set; }

    /// <summary>The radii of a flat ring and of its tube.</summary>
    public Vector2? Torus { get; set; }

    /// <summary>Pairs of radius and height, spun round the Y axis.</summary>
    public List<Vector2>? Lathe { get; set; }

    /// <summary>A closed line in X and Y, given <see cref="Depth"/> along Z.</summary>
    public List<Vector2>? Outline { get; set; }

    public float Depth { get; set; } = 0.1f;

    public List<Mesh>? Parts { get; set; }

    /// <summary>Another mesh, to be placed or painted anew.</summary>
    public Mesh? Of { get; set; }

    /// <summary>How far sharp edges are rounded off. By default it suits the shape's size.</summary>
    public float? Bevel { get; set; }

    /// <summary>
    /// Fixes the number of sides of a round shape, which otherwise follows the distance it is seen from.
    /// </summary>
    public int? Sides { get; set; }

    /// <summary>Shades each face flat, as on a gem.</summary>
    public bool Faceted { get; set; }

    public Vector3 At { get; set; }

    public Vector3 Turn { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>Lends its colour and glow.</summary>
    public Material? Paint { get; set; }

    public float Glow { get; set; }

    /// <summary>Adds a mirror image on the other side of X = 0.</summary>
    public bool Mirror { get; set; }

    /// <summary>How many copies stand evenly round the Y axis.</summary>
    public int Ring { get; set; } = 1;

    public Model Model => model ??= Runtime.Current.Graphics.ModelOf(this);

    /// <summary>
    /// Whether the model can be had without waiting, with rough triangles to show wherever it first comes into view.
    /// The first asking starts that work in the background.
    /// </summary>
    internal bool IsReady => (preparing ??= Prepare()).IsCompleted;

    internal IEnumerable<Mesh> Inner => Of is null ? Parts ?? [] : [Of];

    /// <summary>Builds triangles that stray from the true shape by no more than the tolerance.</summary>
    public Geometry Build(float tolerance) => MeshAssembler.Build(this, tolerance);

    public string? FindProblem()
    {
        object?[] shapes = [Box, Wedge, Sphere, Capsule, Cylinder, Cone, Torus, Lathe, Outline, Parts, Of];
        if (shapes.Count(shape => shape is not null) != 1)
        {
            return "a mesh needs exactly one of box, wedge, sphere, capsule, cylinder, cone, torus, lathe, outline, " +
                "parts and of";
        }

        var size = Box ?? Wedge ?? new Vector3(Capsule ?? Cylinder ?? Cone ?? Torus ?? Vector2.One, Sphere ?? Depth);
        if (size.X <= 0 || size.Y <= 0 || size.Z <= 0 || Bevel < 0 || Top < 0 || Scale.X * Scale.Y * Scale.Z == 0)
        {
            return "a mesh's sizes must be above zero";
        }

        if (Lathe?.Distinct().Count() < 2 || Outline?.Distinct().Count() < 3 || Sides < 3 || Ring < 1)
        {
            return "a mesh has too few points, sides or copies";
        }

        return NestsDeeperThan(DeepestNesting) ? "a mesh may not contain itself" : null;
    }

    /// <summary>A text that is the same for meshes that look the same.</summary>
    internal string Describe() => string.Join(
        '|', Box, Wedge, Sphere, Capsule, Cylinder, Cone, Top, Torus, string.Concat(Lathe ?? []),
        string.Concat(Outline ?? []), Depth, Bevel, Sides, Faceted, At, Turn, Scale, Color.ToVector(),
        Paint?.Color.ToVector(), Paint?.Glow, Glow, Mirror, Ring,
        $"({string.Concat(Inner.Select(part => part.Describe()))})");

    private Task Prepare() => Background.Run(() => Model.Within(Model.Bounds.Radius * Roughness));

    private bool NestsDeeperThan(int depth) => depth < 0 || Inner.Any(part => part.NestsDeeperThan(depth - 1));
}
