using Spirehop.Engine.Graphics;

namespace Spirehop.Game.Map.Stages;

/// <summary>
/// The way through a stage, from its checkpoint on. The last stop leads to the next stage's checkpoint.
/// The bots' waypoints and the autopilot's way both derive from it.
/// </summary>
[Authored]
public sealed class StageRoute : Component, ISelfChecking
{
    /// <summary>
    /// The objects that one stands on, in order: at the origin, the middle of the top, unless a
    /// <see cref="RouteStop"/> says otherwise.
    /// </summary>
    public List<Transform> Stops;

    /// <summary>
    /// Bots cannot take the way, though the stops do not show it: they pass the stage at once. Those that need a ride
    /// or whose floors move are passed without it.
    /// </summary>
    public bool Skip;

    string? ISelfChecking.FindProblem() => Stops.Count == 0 ? "a route needs at least one stop" : null;

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Green;
        for (var i = 1; i < Stops.Count; i++)
        {
            Gizmos.DrawLine(RouteStop.PointOf(Stops[i - 1]).Position, RouteStop.PointOf(Stops[i]).Position);
        }
    }
}
