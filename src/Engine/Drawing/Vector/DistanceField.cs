using System.Runtime.CompilerServices;

namespace Spirehop.Engine.Drawing;

/// <summary>For each pixel, how far its centre is from a shape's border: negative inside, positive outside.</summary>
/// <remarks>
/// This is the whole rasteriser. Smooth edges, strokes, outlines, soft shadows and unions are each a line of arithmetic
/// on distances, and text stays crisp at any size because its distances are what the graphics card samples.
/// The pixel loops skip the quick first compilation: most of their work is done while the first screen opens.
/// </remarks>
internal sealed class DistanceField
{
    private const float SideStep = 0.05f;

    private readonly float reach;

    /// <summary>
    /// An empty field. Distances are exact up to <paramref name="reach"/> pixels and held there beyond.
    /// </summary>
    public DistanceField(int width, int height, float reach)
    {
        Width = width;
        Height = height;
        this.reach = reach;
        Values = new float[width * height];
        Array.Fill(Values, reach);
    }

    public int Width { get; }

    public int Height { get; }

    public float[] Values { get; }

    /// <summary>Measures the distance to lines that enclose nothing.</summary>
    public void Trace(Outline outline)
    {
        foreach (var edge in outline.Edges)
        {
            Measure(edge.From, edge.To);
        }
    }

    /// <summary>Measures the distance to the area that closed contours wind around.</summary>
    public void Enclose(Outline outline)
    {
        Trace(outline);
        NegateInside([.. outline.Edges]);
    }

    /// <summary>
    /// As <see cref="Enclose"/>, for contours that overlap: edges buried inside the area leave no seam.
    /// </summary>
    public void EncloseOverlapping(Outline outline)
    {
        Edge[] edges = [.. outline.Edges];
        foreach (var edge in edges)
        {
            var along = edge.To - edge.From;
            var side = Vector2.Normalize(new Vector2(along.Y, -along.X)) * SideStep;
            var pieces = (int)MathF.Ceiling(along.Length());
            var exposedFrom = 0;
            for (var piece = 0; piece <= pieces; piece++)
            {
                var middle = edge.From + along * (piece + 0.5f) / pieces;
                if (piece == pieces || (IsInside(edges, middle + side) && IsInside(edges, middle - side)))
                {
                    if (piece > exposedFrom)
                    {
                        Measure(edge.From + along * exposedFrom / pieces, edge.From + along * piece / pieces);
                    }

                    exposedFrom = piece + 1;
                }
            }
        }

        NegateInside(edges);
    }

    /// <summary>Moves the border outward, which also rounds its corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Grow(float pixels)
    {
        foreach (ref var value in Values.AsSpan())
        {
            value -= pixels;
        }
    }

    public void Unite(DistanceField other) => Combine(other, -1, -1);

    public void Subtract(DistanceField other) => Combine(other, 1, -1);

    public void Intersect(DistanceField other) => Combine(other, 1, 1);

    // Every set operation is the greater of two distances, with the right ones turned inside out.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Combine(DistanceField other, float ownSign, float otherSign)
    {
        for (var i = 0; i < Values.Length; i++)
        {
            Values[i] = ownSign * float.MaxNative(ownSign * Values[i], otherSign * other.Values[i]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsInside(Edge[] edges, Vector2 point)
    {
        var winding = 0;
        foreach (var edge in edges)
        {
            var crossing = edge.Crossing(point.Y, out var x);
            winding += x < point.X ? crossing : 0;
        }

        return winding != 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(Width - 1, Height - 1));
        var along = to - from;
        var perLength = along / MathF.Max(along.LengthSquared(), 1e-12f);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var share = float.ClampNative(Vector2.Dot(offset, perLength), 0, 1);
                ref var value = ref Values[y * Width + x];
                value = float.MinNative(value, (offset - along * share).Length());
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void NegateInside(Edge[] edges)
    {
        var turns = new int[Width + 1];
        for (var y = 0; y < Height; y++)
        {
            Array.Clear(turns);
            foreach (var edge in edges)
            {
                var crossing = edge.Crossing(y + 0.5f, out var x);
                turns[Math.Clamp((int)(x + 0.5f), 0, Width)] += crossing;
            }

            var winding = 0;
            for (var x = 0; x < Width; x++)
            {
                winding += turns[x];
                Values[y * Width + x] *= winding == 0 ? 1 : -1;
            }
        }
    }
}
