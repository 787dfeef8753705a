using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spirehop.Engine.Graphics;

/// <summary>
/// Gathers placed and painted triangles, so that the shapes need not care about winding or shared corners.
/// </summary>
internal sealed class GeometryBuilder(float tolerance)
{
    private const int MostSides = 64;

    // Meshes that are seen from close by have nothing to gain by welding, and the most points to search.
    private const float WeldFrom = 0.03f;

    private readonly Welder? welder = tolerance < WeldFrom ? null : new();
    private readonly Dictionary<Vertex, int> known = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private uint paint;
    private bool faceted;

    /// <summary>How far the triangles may stray from the true surface, in the units of the shape being added.</summary>
    public float Tolerance { get; private set; }

    /// <summary>Sets where and in what colour the next triangles go.</summary>
    public void Use(Matrix4x4 place, Vector3 color, float glow, bool flatShaded)
    {
        known.Clear();
        placement = place;
        Matrix4x4.Invert(place, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        paint = BinaryPrimitives.ReadUInt32LittleEndian(
            [Color.ToByte(color.X), Color.ToByte(color.Y), Color.ToByte(color.Z), Color.ToByte(glow)]);
        faceted = flatShaded;
        Tolerance = tolerance / BoundingSphere.LargestScale(place);
    }

    /// <summary>Lets the next shape's points merge. A large, thin plate keeps its thickness, or it would sink into
    /// what it lies on.</summary>
    public void AllowWelding(float radius, float thickness)
    {
        var reach = 0.8f * (radius > 5 * Tolerance ? MathF.Min(Tolerance, thickness) : Tolerance);
        welder?.Begin(reach * BoundingSphere.LargestScale(placement));
    }

    /// <summary>Turns the next triangles before they are placed.</summary>
    public void Turn(Matrix4x4 rotation) =>
        (placement, normalPlacement) = (rotation * placement, rotation * normalPlacement);

    /// <summary>The number of sides that keeps a circle within the tolerance.</summary>
    public int SidesFor(float radius) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI * MathF.Sqrt(radius / (2 * Tolerance))), 5, MostSides);

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    // Most meshes are built while the game starts, before the compiler would find this hot by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        (a, b, c) = (Place(a), Place(b), Place(c));
        var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0)
        {
            (b, c, face) = (c, b, -face);
        }

        if (welder is not null)
        {
            (a, b, c) = (welder.Weld(a), welder.Weld(b), welder.Weld(c));
        }

        if (face != Vector3.Zero && Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() > 1e-7f)
        {
            Add(a, face);
            Add(b, face);
            Add(c, face);
        }
    }

    public Geometry Finish() => new([.. vertices], [.. indices]);

    private Vertex Place(Vertex vertex) => new(
        Vector3.Transform(vertex.Position, placement),
        Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement)),
        paint);

    private void Add(Vertex vertex, Vector3 face)
    {
        if (faceted)
        {
            vertex = vertex with { Normal = Vector3.Normalize(face) };
        }

        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, vertex, out var isKnown);
        if (!isKnown)
        {
            index = vertices.Count;
            vertices.Add(vertex);
        }

        indices.Add(index);
    }
}
