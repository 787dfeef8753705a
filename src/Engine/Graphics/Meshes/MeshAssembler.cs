/*
 * Flattens a mesh's tree into a list of simple shapes, each with a matrix into the model's space
 * and a coat of colour, glow and shading. AddCopies and Add call each other to walk the tree,
 * multiplying placements and merging coats on the way down. Build feeds the list to one
 * GeometryBuilder, while Measure and Solids read it without making triangles. The choices by shape
 * rely on the rule in Mesh.FindProblem that exactly one shape is set.
 */
namespace Spirehop.Engine.Graphics;

/// <summary>Walks a mesh's description and turns each part into triangles.</summary>
internal static class MeshAssembler
{
    private const float WidestDefaultBevel = 0.1f;

    public static Geometry Build(Mesh mesh, float tolerance)
    {
        var builder = new GeometryBuilder(tolerance);
        foreach (var (shape, placement, coat) in Flatten(mesh))
        {
            // Use comes first, since it sets the placement and tolerance that AllowWelding and the
            // bevels read.
            builder.Use(placement, coat.Color.ToVector().AsVector3(), coat.Glow, coat.Faceted);
            builder.AllowWelding(MeasureShape(shape).Radius, ThicknessOf(shape));
            AddShape(builder, shape);
        }

        return builder.Finish();
    }

    /// <summary>Works from the description alone, so that a mesh that is never seen is never built.</summary>
    public static BoundingSphere Measure(Mesh mesh) =>
        BoundingSphere.Around([.. Flatten(mesh).Select(part => MeasureShape(part.Shape).Placed(part.Placement))]);

    /// <summary>The space that each shape of a mesh fills, for what must keep out of it.</summary>
    public static SolidPart[] Solids(Mesh mesh) =>
    [
        .. Flatten(mesh)
            .Select(part => SolidPart.Of(part.Shape, part.Placement, MeasureShape(part.Shape).Placed(part.Placement)))
            .OfType<SolidPart>(),
    ];

    private static List<Part> Flatten(Mesh mesh)
    {
        var parts = new List<Part>();
        AddCopies(parts, mesh, Matrix4x4.Identity, new Coat(Color.White, 0, false));
        return parts;
    }

    private static void AddCopies(List<Part> parts, Mesh mesh, Matrix4x4 parent, Coat outer)
    {
        // Colours multiply down the tree, the strongest glow wins, and faceting holds for
        // everything below: glows of 0.2, 0.5 and 0.3 give 0.5.
        var coat = new Coat(
            outer.Color * mesh.Color * (mesh.Paint?.Color ?? Color.White),
            MathF.Max(outer.Glow, MathF.Max(mesh.Glow, mesh.Paint?.Glow ?? 0)),
            outer.Faceted || mesh.Faceted);
        // Matrices apply from left to right: scale, turn, then move.
        var own = Matrix4x4.CreateScale(mesh.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(mesh.Turn)) *
            Matrix4x4.CreateTranslation(mesh.At);
        for (var copy = 0; copy < mesh.Ring; copy++)
        {
            // The ring turns after the move, so At sets the distance from the axis: with Ring 4
            // and At (1, 0, 0), copies stand at 0, 90, 180 and 270 degrees.
            var around = Matrix4x4.CreateRotationY(MathF.Tau * copy / mesh.Ring) * parent;
            Add(parts, mesh, own * around, coat);
            if (mesh.Mirror)
            {
                // The flip comes before the ring's turn, so each copy gets its own image. It
                // reverses the winding, which GeometryBuilder.Triangle mends by the normals.
                Add(parts, mesh, own * Matrix4x4.CreateScale(-1, 1, 1) * around, coat);
            }
        }
    }

    /// <summary>
    /// Only a mesh without Parts and Of becomes a shape; for others the placement becomes the
    /// parent of what they hold. A mesh that held itself would recurse without end.
    /// </summary>
    private static void Add(List<Part> parts, Mesh mesh, Matrix4x4 placement, Coat coat)
    {
        if (mesh is { Parts: null, Of: null })
        {
            parts.Add(new Part(mesh, placement, coat));
        }

        foreach (var part in mesh.Inner)
        {
            AddCopies(parts, part, placement, coat);
        }
    }

    /// <summary>
    /// Works in the shape's own space, before any placement. A cylinder of radius 3 and height 8
    /// gets hypot(3, 4) = 5. Lathe points are repeated at -X, so that the sphere covers both sides
    /// of the axis.
    /// </summary>
    private static BoundingSphere MeasureShape(Mesh mesh) => mesh switch
    {
        { Sphere: { } radius } => new(default, radius),
        { Capsule: { } size } => new(default, MathF.Max(size.X, size.Y / 2)),
        { Torus: { } size } => new(default, size.X + size.Y),
        { Lathe: { } profile } => Around(profile.SelectMany(point => new[] { point, point with { X = -point.X } }), 0),
        { Outline: { } outline } => Around(outline, mesh.Depth / 2),
        _ when (mesh.Cylinder ?? mesh.Cone) is { } size =>
            new(default, float.Hypot(MathF.Max(size.X, mesh.Top), size.Y / 2)),
        _ => new(default, (mesh.Box ?? mesh.Wedge ?? default).Length() / 2),
    };

    /// <summary>
    /// Infinity leaves the weld reach to the tolerance alone.
    /// </summary>
    private static float ThicknessOf(Mesh mesh) => mesh switch
    {
        { Box: { } size } => MathF.Min(size.X, MathF.Min(size.Y, size.Z)),
        { Cylinder: { } size } => size.Y,
        { Outline: not null } => mesh.Depth,
        _ => float.PositiveInfinity,
    };

    private static BoundingSphere Around(IEnumerable<Vector2> points, float halfDepth)
    {
        var flat = BoundingSphere.Around([.. points.Select(point => new BoundingSphere(new Vector3(point, 0), 0))]);
        return flat with { Radius = float.Hypot(flat.Radius, halfDepth) };
    }

    private static void AddShape(GeometryBuilder builder, Mesh mesh)
    {
        // A bevel set on the mesh wins, and a faceted mesh has none by default. Otherwise it is
        // 15% of the least size, up to 0.1: a box of 1 × 0.4 × 2 gets 0.06. A bevel within the
        // tolerance becomes 0, as leaving it out strays no further than allowed.
        float Bevel(params float[] sizes)
        {
            var bevel = mesh.Bevel ?? (mesh.Faceted ? 0 : MathF.Min(WidestDefaultBevel, sizes.Min() * 0.15f));
            return bevel > builder.Tolerance ? bevel : 0;
        }

        switch (mesh)
        {
            case { Box: { } size }:
                RoundedBox.Add(builder, size, Bevel(size.X, size.Y, size.Z));
                break;
            case { Wedge: { } size }:
                Extrusion.Wedge(builder, size, Bevel(size.X / 2, size.Y / 2, size.Z / 2));
                break;
            case { Sphere: { } radius }:
                Lathe.Capsule(builder, radius, 0, mesh.Sides);
                break;
            case { Capsule: { } size }:
                Lathe.Capsule(builder, size.X, size.Y, mesh.Sides);
                break;
            case { Cylinder: { } size }:
                Lathe.Taper(builder, size.X, size.X, size.Y, Bevel(size.X, size.Y), mesh.Sides);
                break;
            case { Cone: { } size }:
                Lathe.Taper(builder, size.X, mesh.Top, size.Y, Bevel(size.X, size.Y), mesh.Sides);
                break;
            case { Torus: { } size }:
                Lathe.Torus(builder, size.X, size.Y, mesh.Sides);
                break;
            case { Lathe: { } profile }:
                // A size of 0 keeps the profile sharp unless the mesh sets its own bevel.
                Lathe.Line(builder, profile, Bevel(0), mesh.Sides);
                break;
            case { Outline: { } outline }:
                Extrusion.Add(builder, outline, mesh.Depth, Bevel(mesh.Depth / 2));
                break;
        }
    }

    private sealed record Part(Mesh Shape, Matrix4x4 Placement, Coat Coat);

    /// <summary>What a compound hands down to its parts.</summary>
    private readonly record struct Coat(Color Color, float Glow, bool Faceted);
}
