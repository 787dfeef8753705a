/*
 * Rasterises triangles in software into a grid of samples finer than the picture, then averages it
 * down to a bitmap. Draw lights and projects the vertices of a mesh, and Fill keeps the nearest
 * colour at each sample by way of the shared colour and depth arrays. Any number of Draw calls may
 * build up one picture; RoundOffFoot, if wanted, comes after them and before Develop, which reads
 * the colours to find the silhouette and lay the outline round it.
 */
using System.Runtime.CompilerServices;
using Spirehop.Engine.Drawing;

namespace Spirehop.Engine.Graphics;

/// <summary>Draws lit triangles without the graphics card, looking along +Z with no perspective.</summary>
/// <remarks>
/// The pixel loops skip the quick first compilation: a dozen portraits are painted in the shop's first frame.
/// </remarks>
internal sealed class PortraitCanvas
{
    // Each pixel is the mean of this many samples across and down, which smooths the edges.
    private const int Samples = 2;
    private const int OutlineProbes = 12;

    /// <summary>
    /// In view space, so the light stays put however the model is turned: from the upper left, on
    /// the eye's side, since the eye looks along +Z.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f));
    private static readonly Vector3 Shade = new(0.74f, 0.72f, 0.84f);
    private static readonly Vector3 Lit = new(1.12f, 1.1f, 1.04f);

    private readonly int width;
    private readonly int height;
    private readonly float samplesPerMetre;
    /// <summary>
    /// Alpha is 1 where a triangle was drawn and 0 elsewhere; it is what tells model from
    /// background.
    /// </summary>
    private readonly Vector4[] colors;
    private readonly float[] depths;

    /// <param name="span">The metres that the height covers.</param>
    public PortraitCanvas(int pixelsAcross, int pixelsDown, float span)
    {
        (width, height) = (pixelsAcross * Samples, pixelsDown * Samples);
        // One scale serves both directions, so a wide picture shows more and stretches nothing: 64
        // pixels over a span of 2 make 128 samples, or 64 a metre.
        samplesPerMetre = height / span;
        colors = new Vector4[width * height];
        depths = new float[width * height];
        Array.Fill(depths, float.MaxValue);
    }

    public void Draw(Geometry geometry, Matrix4x4 toView, Color tint)
    {
        var corners = Array.ConvertAll(geometry.Vertices, vertex => Project(vertex, toView, tint));
        var indices = geometry.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        }
    }

    /// <summary>Wipes the lower corners, leaving a half circle that keeps so many pixels from the frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RoundOffFoot(float margin)
    {
        var middle = new Vector2(width, height) / 2;
        // The margin leaves room for the outline, which is drawn outside the curve. A picture that
        // is not square gets half an ellipse.
        var radii = middle - new Vector2(margin * Samples);
        for (var i = height / 2 * width; i < colors.Length; i++)
        {
            if (((new Vector2(i % width, i / width) - middle) / radii).LengthSquared() > 1)
            {
                // Only the colour is wiped. The depth stays, so a later Draw could not reliably
                // fill this corner.
                colors[i] = Vector4.Zero;
            }
        }
    }

    /// <summary>The finished picture, with a line so many pixels wide round all that was drawn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Bitmap Develop(float outline, Color outlineColor)
    {
        var reach = outline * Samples;
        // Offsets on a circle, 30 degrees apart: a reach of 4 samples gives (4, 0), then (3, 2).
        // With no outline there are none, and nothing is inked.
        var probes = Enumerable.Range(0, outline > 0 ? OutlineProbes : 0)
            .Select(i => MathF.SinCos(MathF.Tau * i / OutlineProbes))
            .Select(way => (Scalar.RoundToInt(way.Cos * reach), Scalar.RoundToInt(way.Sin * reach)))
            .ToArray();
        var ink = Pixel.Premultiply(outlineColor);
        var bitmap = new Bitmap(width / Samples, height / Samples);
        for (var pixel = 0; pixel < bitmap.Pixels.Length; pixel++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
            {
                // In a bitmap 10 wide, pixel 23 is column 3 of row 2, so its sample 3 is at x = 7,
                // y = 5.
                var x = pixel % bitmap.Width * Samples + sample % Samples;
                var y = pixel / bitmap.Width * Samples + sample / Samples;
                sum += IsCovered(x, y) ? colors[y * width + x] : IsBesideCovered(x, y, probes) ? ink : Vector4.Zero;
            }

            bitmap.Pixels[pixel] = Pixel.From(sum / (Samples * Samples));
        }

        return bitmap;
    }

    /// <summary>
    /// Twice the signed area; positive when the corners run clockwise on the screen, where Y points
    /// down.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Corner Project(Vertex vertex, Matrix4x4 toView, Color tint)
    {
        var place = Vector3.Transform(vertex.Position, toView) * samplesPerMetre;
        var normal = Vector3.TransformNormal(vertex.Normal, toView).Normalized();
        var bits = vertex.Paint;
        var paint = new Vector4((byte)bits, (byte)(bits >> 8), (byte)(bits >> 16), bits >> 24) / 255;
        // Full shade holds until the dot product passes about -0.29, and full light starts near
        // 0.88, so the change is soft. Glow then lifts the result toward plain, unlit paint.
        var light = Vector3.Lerp(Shade, Lit, Scalar.Clamp01(Vector3.Dot(normal, ToLight) * 0.85f + 0.25f));
        var color = paint.AsVector3() * tint.ToVector().AsVector3() * Vector3.Lerp(light, Vector3.One, paint.W);
        return new Corner(new Vector3(width / 2f + place.X, height / 2f - place.Y, place.Z), color);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Corner a, Corner b, Corner c)
    {
        // A triangle that faces away has no positive area, and something nearer hides it anyway.
        var area = Area(a.Place, b.Place, c.Place);
        if (area <= 0)
        {
            return;
        }

        // Clamping to the frame keeps each index within the arrays; a triangle wholly outside
        // gives an empty loop.
        var low = Vector3.Max(Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place)), new Vector3(width, height, 0));
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            for (var x = (int)low.X; x < high.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The weight of each corner at the sample's centre. They add up to 1, and one
                // turns negative outside the triangle.
                var shares = new Vector3(
                    Area(point, b.Place, c.Place), Area(a.Place, point, c.Place), Area(a.Place, b.Place, point)) / area;
                var depth = Vector3.Dot(shares, new Vector3(a.Place.Z, b.Place.Z, c.Place.Z));
                var index = y * width + x;
                // Zero counts as inside, so neighbours leave no gap along a shared edge. At equal
                // depth the first drawn stays.
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[index])
                {
                    var color = a.Color * shares.X + b.Color * shares.Y + c.Color * shares.Z;
                    (depths[index], colors[index]) = (depth, new Vector4(Vector3.Min(color, Vector3.One), 1));
                }
            }
        }
    }

    /// <summary>
    /// The bounds are tested first because probes near the border reach outside the frame.
    /// </summary>
    private bool IsCovered(int x, int y) =>
        x >= 0 && x < width && y >= 0 && y < height && colors[y * width + x].W > 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsBesideCovered(int x, int y, (int X, int Y)[] probes)
    {
        foreach (var probe in probes)
        {
            if (IsCovered(x + probe.X, y + probe.Y))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A lit vertex, placed in samples from the top left.</summary>
    private readonly record struct Corner(Vector3 Place, Vector3 Color);
}
