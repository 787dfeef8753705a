using Spirehop.Game.Map.Stages;

namespace Spirehop.Playtest.Piloting;

/// <summary>A place that the autopilot heads for. It may move.</summary>
internal sealed record Waypoint(Transform Point, RouteStopKind Kind, string Name)
{
    public Vector3 Position => Point.Position;

    /// <summary>A stage's route as waypoints, ending at the next stage's checkpoint if there is one.</summary>
    public static List<Waypoint> Along(StageVask stage, StageVask? next)
    {
        List<Waypoint> way = [];
        foreach (var stop in stage.SceneObject.Require<StageRoute>().Stops)
        {
            var name = stop.SceneObject.Name;
            if (stop.SceneObject.Get<RouteStop>()?.Foot is { } foot)
            {
                way.Add(new Waypoint(foot, RouteStopKind.Stand, $"the foot of {name}"));
            }

            way.Add(new Waypoint(RouteStop.PointOf(stop), RouteStop.KindOf(stop), name));
        }

        if (next is not null)
        {
            way.Add(new Waypoint(next.CheckPoint.Transform, RouteStopKind.Stand, "the next checkpoint"));
        }

        return way;
    }

    /// <summary>Whether feet at a place have arrived, given where the waypoint is at the time.</summary>
    public bool IsReached(Vector3 feet, Vector3 point)
    {
        // On what crumbles or throws there is no time to walk to the middle.
        var reach = Kind is RouteStopKind.Crumble or RouteStopKind.Spring ? 1.3f : 0.6f;
        return (point - feet).Flat().Length() < reach && MathF.Abs(point.Y - feet.Y) < 1.2f;
    }
}
