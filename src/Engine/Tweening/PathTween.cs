/*
 * Moves a point along a polyline by distance covered. The constructor copies the points and sums
 * the segment lengths, and Begin hands the total to the base class for speed-based tweens. Each
 * Apply turns progress into a distance, sets the place there, then reports the waypoints passed
 * since the last call.
 */
namespace Spirehop.Engine.Tweening;

/// <summary>Travels along straight segments, covering equal distances for equal progress.</summary>
public sealed class PathTween : Tween
{
    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly Action<Vector3> set;
    private Action<int>? waypointReached;
    private int lastReached = -1;
    private float travelled;

    internal PathTween(Component? target, IEnumerable<Vector3> path, float seconds, Action<Vector3> set)
        : base(target, seconds)
    {
        points = [.. path];
        if (points.Length == 0)
        {
            throw new ArgumentException("A path needs at least one point.", nameof(path));
        }

        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        this.set = set;
    }

    /// <summary>Reports the index of each point as it is reached, in either direction, beginning with 0.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        waypointReached += action;
        return this;
    }

    private protected override float Begin() => distances[^1];

    private protected override void Rewind()
    {
        // Otherwise the drop in distance on a restart would read as backward travel and report
        // waypoints in falling order.
        lastReached = -1;
        travelled = 0;
    }

    private protected override void Apply(float progress)
    {
        var before = travelled;
        travelled = Math.Clamp(progress, 0, 1) * distances[^1];
        set(PointAt(travelled));

        var step = travelled < before ? -1 : 1;
        // One call may pass several points, and a callback may kill the tween midway. With
        // distances 0, 3 and 7, progress 0.5 gives 3.5, so 0 and 1 are reported.
        while (IsActive && HasPassed(lastReached + step, step))
        {
            lastReached += step;
            waypointReached?.Invoke(lastReached);
        }
    }

    private bool HasPassed(int index, int step) =>
        index >= 0 && index < points.Length && (travelled - distances[index]) * step >= 0;

    private Vector3 PointAt(float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (distance < distances[i])
            {
                // The strict test passes over segments of no length, so the divisor is above zero.
                var share = (distance - distances[i - 1]) / (distances[i] - distances[i - 1]);
                return Vector3.Lerp(points[i - 1], points[i], share);
            }
        }

        return points[^1];
    }
}
