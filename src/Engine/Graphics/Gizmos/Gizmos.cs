/*
 * Turns debug shapes into straight strokes: a sphere becomes a few circles, a circle becomes a
 * ring of chords, and each chord joins the current runtime's list of gizmo lines. The colour lives
 * on the runtime too, and a line takes it as it is added. So set the colour before drawing; a
 * later change leaves earlier lines as they were.
 */
using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Graphics;

/// <summary>Debug drawing, for use in <c>OnDrawGizmos</c>.</summary>
public static class Gizmos
{
    private const int CircleSides = 16;

    public static Color Color
    {
        get => Runtime.Current.Graphics.GizmoColor;
        set => Runtime.Current.Graphics.GizmoColor = value;
    }

    public static void DrawLine(Vector3 from, Vector3 to) =>
        Runtime.Current.Graphics.GizmoLines.Add(new GizmoLine(from, to, Color));

    public static void DrawWireSphere(Vector3 center, float radius)
    {
        DrawCircle(center, Vectors.Right * radius, Vectors.Forward * radius);
        DrawMeridians(center, radius, 2);
    }

    /// <summary>A denser cage than <see cref="DrawWireSphere"/>, which reads as solid.</summary>
    public static void DrawSphere(Vector3 center, float radius)
    {
        DrawCircle(center, Vectors.Right * radius, Vectors.Forward * radius);
        DrawMeridians(center, radius, 8);
    }

    private static void DrawMeridians(Vector3 center, float radius, int count)
    {
        for (var meridian = 0; meridian < count; meridian++)
        {
            // Half a turn is enough, as a circle shows on both sides: a count of 2 gives yaws of 0
            // and 90 degrees.
            var across = Rotations.Yaw(180f * meridian / count).Rotate(Vectors.Right);
            DrawCircle(center, across * radius, Vectors.Up * radius);
        }
    }

    private static void DrawCircle(Vector3 center, Vector3 across, Vector3 up)
    {
        var from = center + across;
        for (var side = 1; side <= CircleSides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / CircleSides);
            var to = center + across * cos + up * sin;
            DrawLine(from, to);
            from = to;
        }
    }
}
