/*
 * Collects contours as one flat list of edges, from which distances and bounds are measured.
 * MoveTo starts a contour, LineTo and the curves go on from Pen, and Close draws back to the
 * start. Nothing in the list marks where a contour ends, so one that was never closed simply lacks
 * its last edge.
 */
namespace Spirehop.Engine.Drawing;

/// <summary>Contours made of straight edges. Curves are flattened as they are added.</summary>
internal sealed class Outline
{
    private const int CurveSteps = 10;

    private readonly List<Edge> edges = [];
    private Vector2 start;

    public IReadOnlyList<Edge> Edges => edges;

    /// <summary>Where the last edge ended.</summary>
    public Vector2 Pen { get; private set; }

    /// <summary>The smallest box around the edges.</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var edge in edges)
        {
            min = Vector2.Min(min, Vector2.Min(edge.From, edge.To));
            max = Vector2.Max(max, Vector2.Max(edge.From, edge.To));
        }

        // Without edges the corners would still be inverted, so an empty outline gives a zero box.
        return edges.Count == 0 ? default : (min, max);
    }

    public void MoveTo(Vector2 point) => start = Pen = point;

    public void LineTo(Vector2 point)
    {
        // An edge without length has no direction. Skipping it also lets Close be called twice
        // without effect.
        if (point != Pen)
        {
            edges.Add(new Edge(Pen, point));
        }

        Pen = point;
    }

    /// <summary>
    /// The same curve as a cubic has its controls two thirds of the way from each end to the single
    /// one: from (0, 0) by (3, 3) to (6, 0), they are (2, 2) and (4, 2).
    /// </summary>
    public void QuadraticTo(Vector2 control, Vector2 end, int steps = CurveSteps) =>
        CubicTo(Vector2.Lerp(Pen, control, 2 / 3f), Vector2.Lerp(end, control, 2 / 3f), end, steps);

    public void CubicTo(Vector2 first, Vector2 second, Vector2 end, int steps = CurveSteps)
    {
        var from = Pen;
        for (var step = 1; step < steps; step++)
        {
            var t = step / (float)steps;
            var u = 1 - t;
            LineTo(u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end);
        }

        // Ends on the exact point, not a rounded sum, so the next piece joins cleanly.
        LineTo(end);
    }

    /// <summary>Adds part of an ellipse. Angles are in degrees, from +x toward +y.</summary>
    public void Arc(Vector2 center, Vector2 radii, float from, float to, bool startsContour)
    {
        // About 6 degrees a step: a quarter turn takes 15.
        var steps = Math.Max(1, (int)(MathF.Abs(to - from) / 6));
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, step / (float)steps) * Scalar.ToRadians);
            var point = center + radii * new Vector2(cos, sin);
            if (step == 0 && startsContour)
            {
                MoveTo(point);
            }

            // When the arc continues a contour, its first step draws the line that joins it to the
            // pen, such as a side of a rounded rectangle.
            LineTo(point);
        }
    }

    public void Close() => LineTo(start);

    /// <summary>Adds the edges of another outline, moved by a matrix.</summary>
    public void Add(Outline other, Matrix3x2 matrix)
    {
        // Pen and start stay as they were, so a later LineTo doesn't continue from the added
        // edges.
        foreach (var edge in other.edges)
        {
            edges.Add(new Edge(Vector2.Transform(edge.From, matrix), Vector2.Transform(edge.To, matrix)));
        }
    }

    public Outline Transformed(Matrix3x2 matrix)
    {
        var result = new Outline();
        result.Add(this, matrix);
        return result;
    }
}
