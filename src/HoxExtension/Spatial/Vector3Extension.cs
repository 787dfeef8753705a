using HoxExtension.Extensions;
using Spirehop.Engine.Physics;

namespace HoxExtension;

/// <summary>Geometry of points, segments and polylines.</summary>
public static class Vector3Extension
{
    private const float ShortestSquaredDirection = 0.0001f;
    private const float ShortestSpacing = 0.015f;
    private const float ShortestStep = 0.01f;

    public static Vector3 GetRandomInRange(this Vector3 pos, float rangeX, float rangeY, float rangeZ) => new(
        Rng.Range(pos.X - rangeX, pos.X + rangeX),
        Rng.Range(pos.Y - rangeY, pos.Y + rangeY),
        Rng.Range(pos.Z - rangeZ, pos.Z + rangeZ));

    public static Vector3 GetRandomInRange(this Vector3 pos, float range) => pos.GetRandomInRange(range, range, range);

    /// <summary>Ties go to the even digit.</summary>
    public static Vector3 Round(this Vector3 vector3, int decimalPlaces) => new(
        (float)Math.Round(vector3.X, decimalPlaces),
        (float)Math.Round(vector3.Y, decimalPlaces),
        (float)Math.Round(vector3.Z, decimalPlaces));

    /// <summary>The foot of the perpendicular from the point on a line.</summary>
    public static Vector3 GetProjectionPoint(this Vector3 point, Vector3 lineVect, Vector3 linePoint)
    {
        var squaredLength = lineVect.LengthSquared();
        return squaredLength <= ShortestSquaredDirection
            ? linePoint
            : linePoint + lineVect * (Vector3.Dot(point - linePoint, lineVect) / squaredLength);
    }

    public static Vector3 GetMiddlePoint(this Vector3 pointA, Vector3 pointB) => (pointA + pointB) * 0.5f;

    /// <summary>A level fan: its two edges first, then the rays from left to right, ending on the right edge.</summary>
    public static List<Vector3> GetConeDirections(this Vector3 direction, float angle, int numOfRay)
    {
        List<Vector3> directions = [Yawed(direction, -angle), Yawed(direction, angle)];
        for (var i = 1; i <= numOfRay; i++)
        {
            directions.Add(Yawed(direction, -angle + i * (2 * angle / numOfRay)));
        }

        return directions;
    }

    public static bool IsInRange(this Vector3 position, Vector3 target, float range) =>
        Vector3.DistanceSquared(position, target) <= range * range;

    public static float TotalDistance(this IEnumerable<Vector3> points)
    {
        var total = 0f;
        Vector3? previous = null;
        foreach (var point in points)
        {
            total += Vector3.Distance(previous ?? point, point);
            previous = point;
        }

        return total;
    }

    /// <summary>Resamples a polyline at about the given spacing.</summary>
    public static List<Vector3> Split(this List<Vector3> list, float distance) =>
        list.Split((int)MathF.Round(list.TotalDistance() / MathF.Max(distance, ShortestSpacing)));

    /// <summary>Resamples a polyline at equal spacing. One too short for that is returned itself.</summary>
    public static List<Vector3> Split(this List<Vector3> list, int pointCount)
    {
        var step = list.TotalDistance() / (Math.Max(pointCount, list.Count) - 1);
        if (list.Count < 2 || step < ShortestStep)
        {
            return list;
        }

        List<Vector3> result = [list[0]];
        var carry = 0f;
        for (var i = 0; i < list.LastIndex(); i++)
        {
            var (start, end) = (list[i], list[i + 1]);
            var length = Vector3.Distance(start, end);

            // Measured from the segment's start: far from the origin, adding a small step to a point may not move it.
            var along = -carry;
            do
            {
                along = MathF.Min(along + step, length);
                result.Add(along < length ? Vector3.Lerp(start, end, along / length) : end);
                carry = length - along;
            }
            while (carry >= step);
        }

        result.Add(list[^1]);
        return result;
    }

    /// <summary>The angle from the x axis in the xy plane, in degrees.</summary>
    public static float GetRightZAngle(this Vector3 direction) => direction.AsVector2().GetRightZAngle();

    public static float GetRightZAngle(this Vector2 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static List<Vector3> ToPoints(this EdgeCollider2D edge) => [.. edge.Points.IEnumerableVector3()];

    /// <summary>Whether the point lies strictly inside a box, of which the size holds half the extents.</summary>
    public static bool IsInRect(this Vector3 point, Vector3 rectPosition, Vector3 rectSize) =>
        Vector3.LessThanAll(Vector3.Abs(point - rectPosition), rectSize);

    public static Vector3 ClosestPointOnLineSegment(this Vector3 p, Vector3 a, Vector3 b)
    {
        var segment = b - a;
        var squaredLength = segment.LengthSquared();
        return squaredLength < float.Epsilon
            ? a
            : Vector3.Lerp(a, b, Math.Clamp(Vector3.Dot(p - a, segment) / squaredLength, 0, 1));
    }

    public static Vector3 ClosestPointOnLineSegment(
        float px, float py, float pz, float ax, float ay, float az, float bx, float by, float bz) =>
        ClosestPointOnLineSegment(new Vector3(px, py, pz), new Vector3(ax, ay, az), new Vector3(bx, by, bz));

    private static Vector3 Yawed(Vector3 direction, float degrees) => Rotations.Yaw(degrees).Rotate(direction);
}
