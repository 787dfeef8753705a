namespace Spirehop.Engine.Drawing;

/// <summary>
/// An area of a sprite: one figure, with others added or cut away. Measured from the top left, y down.
/// </summary>
[Authored]
public class SpriteShape : ISelfChecking
{
    /// <summary>Left, top, width, height and, if wanted, the corners' radius.</summary>
    public float[]? Rect { get; init; }

    /// <summary>The centre and the radius; two radii make an ellipse.</summary>
    public float[]? Circle { get; init; }

    /// <summary>The centre, the radius, and the first and last angle, clockwise from the top.</summary>
    public float[]? Arc { get; init; }

    /// <summary>The centre, the outer and inner radius, and the number of points.</summary>
    public float[]? Star { get; init; }

    /// <summary>The corners, as x, y, x, y...</summary>
    public float[]? Polygon { get; init; }

    /// <summary>The points of an open line, as x, y, x, y... It shows only with a <see cref="Stroke"/>.</summary>
    public float[]? Line { get; init; }

    /// <summary>Lines and curves, such as <c>M 0 0 L 8 0 Q 8 8 0 8 C 0 6 2 2 0 0 Z</c>.</summary>
    public string? Path { get; init; }

    /// <summary>Bold letters, placed by <see cref="At"/>.</summary>
    public string? Text { get; init; }

    /// <summary>The centre of the <see cref="Text"/>, and its size.</summary>
    public Vector3 At { get; init; }

    /// <summary>Above 0, the figure is drawn with a round pen of this width instead of being filled.</summary>
    public float Stroke { get; init; }

    /// <summary>Swells the figure, rounding its corners.</summary>
    public float Grow { get; init; }

    /// <summary>Degrees clockwise about the sprite's centre, for this figure and those combined with it.</summary>
    public float Turn { get; init; }

    /// <summary>Shapes joined to this one.</summary>
    public SpriteShape[] Plus { get; init; } = [];

    /// <summary>Shapes cut out of this one.</summary>
    public SpriteShape[] Minus { get; init; } = [];

    /// <summary>A shape outside which nothing of this one is kept.</summary>
    public SpriteShape? Within { get; init; }

    /// <summary>How far the area reaches beyond the figure's own line.</summary>
    internal float Swell => Grow + Stroke / 2;

    public string? FindProblem()
    {
        try
        {
            _ = Text is null ? Figure() : null;
            return Text is null || At.Z > 0 ? null : "text needs at: [x, y, size]";
        }
        catch (FormatException problem)
        {
            return problem.Message;
        }
    }

    /// <summary>A box around the shape, in pixels.</summary>
    internal (Vector2 Min, Vector2 Max) Bounds(SpriteGrid grid, float outerTurn = 0)
    {
        var (min, max) = Figure().Transformed(grid.ToPixels(outerTurn + Turn)).Bounds();
        var swell = new Vector2(Swell * grid.Scale);
        return Plus.Select(shape => shape.Bounds(grid, outerTurn + Turn)).Aggregate(
            (Min: min - swell, Max: max + swell),
            (all, one) => (Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
    }

    /// <summary>Measures the shape, exactly as far as <paramref name="reach"/> sprite units from its border.</summary>
    internal DistanceField Measure(SpriteGrid grid, PixelWindow window, float reach, float outerTurn = 0)
    {
        var turn = outerTurn + Turn;
        var field = new DistanceField(window.Width, window.Height, (reach + MathF.Abs(Swell)) * grid.Scale + 1);
        var figure = Figure().Transformed(grid.ToPixels(turn) * Matrix3x2.CreateTranslation(-window.Left, -window.Top));
        if (Stroke > 0)
        {
            field.Trace(figure);
        }
        else if (Text is null)
        {
            field.Enclose(figure);
        }
        else
        {
            field.EncloseOverlapping(figure);
        }

        field.Grow(Swell * grid.Scale);
        foreach (var shape in Plus)
        {
            field.Unite(shape.Measure(grid, window, reach, turn));
        }

        foreach (var shape in Minus)
        {
            field.Subtract(shape.Measure(grid, window, reach, turn));
        }

        if (Within is not null)
        {
            field.Intersect(Within.Measure(grid, window, reach, turn));
        }

        return field;
    }

    /// <exception cref="FormatException">No figure is given, or its numbers don't fit it.</exception>
    internal Outline Figure() => this switch
    {
        { Rect: [var x, var y, var w, var h] } => Figures.RoundedRect(new(x, y), new(w, h), 0),
        { Rect: [var x, var y, var w, var h, var r] } => Figures.RoundedRect(new(x, y), new(w, h), r),
        { Circle: [var x, var y, var r] } => Figures.Arc(new(x, y), new(r), 0, 360, closed: true),
        { Circle: [var x, var y, var rx, var ry] } => Figures.Arc(new(x, y), new(rx, ry), 0, 360, closed: true),
        { Arc: [var x, var y, var r, var from, var to] } => Figures.Arc(new(x, y), new(r), from, to, Stroke == 0),
        { Star: [var x, var y, var outer, var inner, >= 2 and var n] } => Figures.Star(new(x, y), outer, inner, (int)n),
        { Polygon.Length: >= 6 and var count } when count % 2 == 0 => Figures.Through(Polygon, closed: true),
        { Line.Length: >= 4 and var count } when count % 2 == 0 => Figures.Through(Line, closed: Stroke == 0),
        { Path: { } path } => PathNotation.Parse(path, closeContours: Stroke == 0),
        { Text: { } text } => Figures.Lettering(text, new(At.X, At.Y), At.Z),
        _ => throw new FormatException(
            "a shape needs one of rect [x, y, width, height, radius], circle [x, y, radius], "
            + "arc [x, y, radius, from, to], star [x, y, outer, inner, points], polygon, line, path or text"),
    };
}
