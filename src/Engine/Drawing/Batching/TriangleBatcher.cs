using System.Runtime.InteropServices;

namespace Spirehop.Engine.Drawing;

/// <summary>Triangles in drawing order, grouped into as few batches as their textures and clips allow.</summary>
internal sealed class TriangleBatcher
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public Rect? Clip { get; set; }

    /// <summary>The largest rectangle that a single opaque picture covers, upright, in the batcher's own units.</summary>
    public Rect? Cover { get; private set; }

    /// <summary>Where the triangles of <see cref="Cover"/>'s picture begin: those before them lie under it.</summary>
    public int CoverStart { get; private set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Cover = null;
        CoverStart = 0;
    }

    /// <summary>
    /// Covers a rectangle with the part of a picture between two shares of its size. A slant leans it: each point moves
    /// across by so much for each unit that it lies above the foot.
    /// </summary>
    public void Quad(
        in AtlasRegion region,
        Vector2 min,
        Vector2 max,
        Vector2 from,
        Vector2 to,
        Pixel color,
        float edge = 0,
        float slant = 0,
        float foot = 0)
    {
        if (color.A == 0 || min.X == max.X || min.Y == max.Y)
        {
            return;
        }

        var (low, high) = ((min.Y - foot) * slant, (max.Y - foot) * slant);
        var a = Vertex(min + new Vector2(low, 0), region.At(from), color, edge);
        var b = Vertex(new Vector2(max.X + low, min.Y), region.At(new Vector2(to.X, from.Y)), color, edge);
        var c = Vertex(max + new Vector2(high, 0), region.At(to), color, edge);
        var d = Vertex(new Vector2(min.X + high, max.Y), region.At(new Vector2(from.X, to.Y)), color, edge);
        Add(region.Texture, [a, b, c, a, c, d]);
        if (color.A == byte.MaxValue && edge == 0 && region.IsOpaqueBetween(from, to))
        {
            NoteCover(a.Position, b.Position, c.Position);
        }
    }

    /// <summary>Draws the triangle between three shares of a picture that covers a rectangle.</summary>
    public void Triangle(in AtlasRegion region, Rect rect, Vector2 a, Vector2 b, Vector2 c, Pixel color) =>
        Add(region.Texture, [
            Vertex(rect.Min + rect.Size * a, region.At(a), color, 0),
            Vertex(rect.Min + rect.Size * b, region.At(b), color, 0),
            Vertex(rect.Min + rect.Size * c, region.At(c), color, 0),
        ]);

    // Only an upright rectangle counts: one that is turned leaves corners of what lies under it in sight.
    private void NoteCover(Vector3 a, Vector3 b, Vector3 c)
    {
        if (a.Y != b.Y || b.X != c.X)
        {
            return;
        }

        var (min, max) = (Vector2.Min(a.AsVector2(), c.AsVector2()), Vector2.Max(a.AsVector2(), c.AsVector2()));
        var covered = Rect.Between(min, max);
        covered = Clip?.Intersect(covered) ?? covered;
        if (Cover is not { } cover || covered.Width * covered.Height > cover.Width * cover.Height)
        {
            Cover = covered;
            CoverStart = vertices.Count - 6;
        }
    }

    private DrawVertex Vertex(Vector2 point, Vector2 uv, Pixel color, float edge) =>
        new(Vector3.Transform(new Vector3(point, 0), Matrix), uv, edge, color);

    private void Add(ITexture texture, ReadOnlySpan<DrawVertex> corners)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
        {
            batches.Add(new DrawBatch(texture, Clip, vertices.Count, 0));
        }

        batches[^1] = batches[^1] with { Count = batches[^1].Count + corners.Length };
        vertices.AddRange(corners);
    }
}
