namespace Spirehop.Engine.Graphics;

/// <summary>Walks a mesh's description and turns each part into triangles.</summary>
internal static class MeshAssembler
{
    private const float WidestDefaultBevel = 0.1f;

    public static Geometry Build(Mesh mesh, float tolerance)
    {
        var builder = new GeometryBuilder(tolerance);
        AddCopies(builder, mesh, Matrix4x4.Identity, new Coat(Color.White, 0, false));
        return builder.Finish();
    }

    private static void AddCopies(GeometryBuilder builder, Mesh mesh, Matrix4x4 parent, Coat outer)
    {
        var coat = new Coat(
            outer.Color * mesh.Color * (mesh.Paint?.Color ?? Color.White),
            MathF.Max(outer.Glow, MathF.Max(mesh.Glow, mesh.Paint?.Glow ?? 0)),
            outer.Faceted || mesh.Faceted);
        var own = Matrix4x4.CreateScale(mesh.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(mesh.Turn)) *
            Matrix4x4.CreateTranslation(mesh.At);
        for (var copy = 0; copy < mesh.Ring; copy++)
        {
            var around = Matrix4x4.CreateRotationY(MathF.Tau * copy / mesh.Ring) * parent;
            Add(builder, mesh, own * around, coat);
            if (mesh.Mirror)
            {
                Add(builder, mesh, own * Matrix4x4.CreateScale(-1, 1, 1) * around, coat);
            }
        }
    }

    private static void Add(GeometryBuilder builder, Mesh mesh, Matrix4x4 placement, Coat coat)
    {
        builder.Use(placement, coat.Color.ToVector().AsVector3(), coat.Glow, coat.Faceted);
        AddShape(builder, mesh);
        foreach (var part in mesh.Inner)
        {
            AddCopies(builder, part, placement, coat);
        }
    }

    private static void AddShape(GeometryBuilder builder, Mesh mesh)
    {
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
                Lathe.Line(builder, profile, Bevel(0), mesh.Sides);
                break;
            case { Outline: { } outline }:
                Extrusion.Add(builder, outline, mesh.Depth, Bevel(mesh.Depth / 2));
                break;
        }
    }

    /// <summary>What a compound hands down to its parts.</summary>
    private readonly record struct Coat(Color Color, float Glow, bool Faceted);
}
