/*
 * Measures shapes with short formulas, to check the engine's answers. Height is the base of the
 * rest: Surface bisects on its sign to find points, and Pierces looks for a point that it puts
 * inside the target.
 */
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Tests.Physics;

/// <summary>Slow, plain geometry that shares no code with the engine's.</summary>
internal static class BruteForce
{
    /// <summary>Negative inside the shape, zero on its surface, positive outside.</summary>
    public static float Height(in Shape shape, Vector3 point)
    {
        Vector3 from = point - shape.Center;
        var at = new Vector3(
            Vector3.Dot(from, shape.Right), Vector3.Dot(from, shape.Up), Vector3.Dot(from, shape.Forward));
        // Taken in the shape's own axes, this is how far the point lies past the extents on each.
        Vector3 beyond = Vector3.Abs(at) - shape.Extents;
        var box = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        var (rise, run) = (shape.Extents.Y, shape.Extents.Z);
        // The wedge adds a slope plane through its centre, rising towards Forward; the division
        // makes the value a distance, so with rise 3 and run 4 a point 1 above the centre gives
        // 0.8. The last arm measures from a core segment along Up, less the radius.
        return shape.Kind switch
        {
            ShapeKind.Box => box,
            ShapeKind.Wedge => MathF.Max(box, (at.Y * run - at.Z * rise) / float.Hypot(rise, run)),
            ShapeKind.Cylinder => MathF.Max(beyond.Y, float.Hypot(at.X, at.Z) - shape.Extents.X),
            _ => (at with { Y = MathF.Max(beyond.Y, 0) }).Length() - shape.Radius,
        };
    }

    /// <summary>Points all over a shape's surface.</summary>
    public static Vector3[] Surface(Shape shape, Random random, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => SurfacePoint(shape, random))];

    /// <summary>Whether a shape, shifted, has any of its surface points well inside a target.</summary>
    public static bool Pierces(Vector3[] surface, Vector3 shift, in Shape target)
    {
        foreach (Vector3 point in surface)
        {
            if (Height(target, point + shift) < -0.002f)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3 SurfacePoint(in Shape shape, Random random)
    {
        // A wedge's centre lies on its slope, where Height is 0, so the search starts lower to be
        // truly inside.
        Vector3 inside = shape.Center - (shape.Kind == ShapeKind.Wedge ? shape.Up * shape.Extents.Y / 2 : default);
        Vector3 outside = inside + Vector3.Normalize(random.InCube(1)) * 20;
        for (var i = 0; i < 20; i++)
        {
            // Twenty halvings of 20 leave an error of about 0.00002. With a radius of 0 no middle
            // is inside, so the centre itself comes back.
            Vector3 middle = (inside + outside) / 2;
            (inside, outside) = Height(shape, middle) < 0 ? (middle, outside) : (inside, middle);
        }

        return inside;
    }
}
