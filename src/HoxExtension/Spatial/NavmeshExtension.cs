using Spirehop.Engine.Navigation;

namespace HoxExtension;

/// <summary>Questions about ways over the navigation mesh.</summary>
public static class NavmeshExtension
{
    private const float MovableSampleDistance = 20;

    /// <summary>The nearest point of the mesh; infinite when there is none within the distance.</summary>
    public static Vector3 SamplePosition(this Vector3 position, float distance) =>
        NavMesh.Sample(position, distance) ?? Vector3.PositiveInfinity;

    /// <summary>
    /// The corners of the way between the mesh points nearest to both ends; none when either has none.
    /// </summary>
    public static Vector3[] GetPath(this Vector3 point, Vector3 target, float sampleDistance) =>
        SnappedPath(point, target, sampleDistance).Corners.ToArray();

    public static float TotalNavmeshPathMagnitude(this Vector3 target, Vector3 destination, float sampleDistance) =>
        SnappedPath(target, destination, sampleDistance).Length;

    /// <summary>How far one can walk straight in a direction.</summary>
    public static Vector3 GetMovablePoint(this Vector3 position, Vector3 direction, float maxDistance)
    {
        var wanted = position + direction.Normalized() * maxDistance;
        var goal = NavMesh.Sample(wanted, MovableSampleDistance) ?? wanted;
        return NavMesh.Raycast(position, goal) ?? goal;
    }

    /// <summary>A fan of walks: forward first, then pairs to the left and right until both point backward.</summary>
    public static List<Vector3> GetMovablePoints(this Vector3 position, float height, int numRay, float range)
    {
        List<Vector3> points = [position.GetMovablePoint(Vectors.Forward, range)];
        for (var i = 1; i <= numRay; i++)
        {
            var angle = 180f / numRay * i;
            points.Add(position.GetMovablePoint(Rotations.Yaw(-angle).Rotate(Vectors.Forward), range));
            points.Add(position.GetMovablePoint(Rotations.Yaw(angle).Rotate(Vectors.Forward), range));
        }

        return points;
    }

    /// <summary>The first of the points with the longest way from the target; zero when there are none.</summary>
    public static Vector3 GetFurthestInNav(this IEnumerable<Vector3> points, Vector3 target, float sampleDistance) =>
        points.DefaultIfEmpty().MaxBy(point => target.TotalNavmeshPathMagnitude(point, sampleDistance));

    /// <summary>The first of the components with the shortest way from the target. No way at all counts as 0.</summary>
    public static T? GetNearestInNav<T>(this IEnumerable<T> sequence, Vector3 target, float sampleDistance)
        where T : Component =>
        sequence.MinBy(item => target.TotalNavmeshPathMagnitude(item.Transform.Position, sampleDistance));

    public static bool HasPath(this Vector3 position, Vector3 target) =>
        NavMesh.FindPath(position, target).Status == NavPathStatus.Complete;

    private static NavPath SnappedPath(Vector3 from, Vector3 to, float sampleDistance) =>
        NavMesh.Sample(from, sampleDistance) is { } start && NavMesh.Sample(to, sampleDistance) is { } end
            ? NavMesh.FindPath(start, end)
            : new NavPath();
}
