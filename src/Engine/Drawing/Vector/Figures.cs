namespace Spirehop.Engine.Drawing;

/// <summary>The outlines of the simple figures that sprites are made of.</summary>
internal static class Figures
{
    public static Outline RoundedRect(Vector2 corner, Vector2 size, float radius)
    {
        var radii = new Vector2(MathF.Min(radius, MathF.Min(size.X, size.Y) / 2));
        var min = corner + radii;
        var max = corner + size - radii;
        var outline = new Outline();
        outline.Arc(max, radii, 0, 90, startsContour: true);
        outline.Arc(new Vector2(min.X, max.Y), radii, 90, 180, startsContour: false);
        outline.Arc(min, radii, 180, 270, startsContour: false);
        outline.Arc(new Vector2(max.X, min.Y), radii, 270, 360, startsContour: false);
        outline.Close();
        return outline;
    }

    /// <summary>Part of an ellipse, between angles in degrees clockwise from the top.</summary>
    public static Outline Arc(Vector2 center, Vector2 radii, float from, float to, bool closed)
    {
        var outline = new Outline();
        outline.Arc(center, radii, from - 90, to - 90, startsContour: true);
        if (closed)
        {
            outline.Close();
        }

        return outline;
    }

    /// <summary>A star with one point straight up.</summary>
    public static Outline Star(Vector2 center, float outer, float inner, int points)
    {
        var outline = new Outline();
        outline.MoveTo(center - new Vector2(0, outer));
        for (var corner = 1; corner < points * 2; corner++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * corner / points);
            outline.LineTo(center + new Vector2(sin, -cos) * (corner % 2 == 0 ? outer : inner));
        }

        outline.Close();
        return outline;
    }

    /// <summary>Straight lines through points given as x, y, x, y...</summary>
    public static Outline Through(ReadOnlySpan<float> coordinates, bool closed)
    {
        var outline = new Outline();
        outline.MoveTo(new Vector2(coordinates));
        for (var i = 2; i < coordinates.Length; i += 2)
        {
            outline.LineTo(new Vector2(coordinates[i..]));
        }

        if (closed)
        {
            outline.Close();
        }

        return outline;
    }

    /// <summary>One line of bold letters whose capitals are centred on a point, y down.</summary>
    public static Outline Lettering(string text, Vector2 center, float size)
    {
        var face = Typeface.Of(FontWeight.Bold);
        var line = new Outline();
        var x = 0f;
        foreach (var letter in text)
        {
            var glyph = face.GlyphOf(letter);
            line.Add(face.OutlineOf(glyph), Matrix3x2.CreateTranslation(x, 0));
            x += face.Advance(glyph);
        }

        return line.Transformed(
            Matrix3x2.CreateTranslation(-x / 2, -face.CapHeight / 2)
            * Matrix3x2.CreateScale(size, -size)
            * Matrix3x2.CreateTranslation(center));
    }
}
