using Spirehop.Engine.Physics;
using Spirehop.Game.Map.Stages;

namespace Spirehop.Playtest.Piloting;

/// <summary>Thinks a run toward a waypoint through, with a jump at each possible moment, and picks the latest that works.</summary>
internal sealed class LegPlanner(Lookout lookout)
{
    public const float Never = float.PositiveInfinity;

    // A little less than the runner can do, so that what works here works with room to spare.
    private const float RunSpeed = 7.7f;
    private const float JumpSpeed = 11.8f;
    private const float Gravity = 30f;
    private const float FootRoom = 0.25f;

    /// <summary>A floor is set off by the rim of the runner's body, well before its middle is over it.</summary>
    private const float BodyRoom = 0.5f;

    private const float Tick = 1f / 30f;
    private const float Horizon = 3f;
    private const float LedgeReach = 1.55f;
    private const float ClimbTime = 0.45f;

    /// <summary>A moving platform also carries whoever is in the air this close above it.</summary>
    private const float CarryHeight = 2.5f;

    private readonly List<Moment> runUp = [];
    private Waypoint target = null!;

    private enum RunEnd { Arrived, OutOfSight, Edge, Obstacle }

    /// <summary>In how many seconds of running to jump, or <see cref="Never"/>; null if there is no way just now.</summary>
    public float? Plan(Vector3 feet, Waypoint waypoint)
    {
        target = waypoint;
        if (lookout.Foresee(target, 0f) is null)
        {
            return null;
        }

        runUp.Clear();
        var (end, stop) = Run(new Moment(feet, 0f), runUp);
        if (end is RunEnd.Arrived or RunEnd.OutOfSight)
        {
            return Never;
        }

        // A jump that only gets past the first difficulty will do if none gets all the way.
        float? partWay = null;
        for (var i = runUp.Count - 1; i >= Math.Max(0, runUp.Count - 30); i--)
        {
            if (Fly(runUp[i]) is not { } landing)
            {
                continue;
            }

            var (after, until) = Run(landing, null);
            if (after is RunEnd.Arrived or RunEnd.OutOfSight)
            {
                return runUp[i].Time;
            }

            var isPast = Remaining(landing) < Remaining(stop) - 1f && until.Time - landing.Time > 0.1f
                && SafeFloor(landing.Feet, landing.Time)?.Ride is null;
            if (isPast && landing.Feet.Y > MathF.Min(feet.Y, target.Position.Y) - 1f && !IsThreatened(landing, 0.3f))
            {
                partWay ??= runUp[i].Time;
            }
        }

        return partWay;
    }

    /// <summary>Whether a trap will come to whoever stands still for so long.</summary>
    public bool IsThreatened(Vector3 feet, float seconds) => IsThreatened(new Moment(feet, 0f), seconds);

    private static Vector3 Carried(Moment at, Floor? floor) =>
        floor?.Ride is { } ride ? ride.Carry(ride.Rewind(at.Feet, at.Time), at.Time + Tick) : at.Feet;

    private bool IsThreatened(Moment at, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += Tick)
        {
            if (lookout.IsDeadly(at.Feet, at.Time + waited))
            {
                return true;
            }
        }

        return false;
    }

    private Vector3 TargetAt(float time) => lookout.Foresee(target, time) ?? target.Position;

    private float Remaining(Moment at) => (TargetAt(at.Time) - at.Feet).Flat().Length();

    private Vector3 Stride(Moment at) => (TargetAt(at.Time) - at.Feet).Flat().ClampLength(RunSpeed * Tick);

    private bool IsSafe(Floor floor) => !floor.IsTreacherous && (!floor.IsSpring || target.Kind == RouteStopKind.Spring);

    private Floor? SafeFloor(Vector3 feet, float time) =>
        lookout.FindFloor(feet, time, 0.6f, 0.6f) is { } floor && IsSafe(floor) ? floor : null;

    private bool IsTreacherous(Vector3 feet, float time) =>
        lookout.FindFloor(feet, time, 0.6f, 0.1f) is { IsTreacherous: true };

    private (RunEnd End, Moment Last) Run(Moment at, List<Moment>? trail)
    {
        for (var start = at.Time; at.Time < start + Horizon;)
        {
            trail?.Add(at);
            var here = SafeFloor(at.Feet, at.Time);
            if (target.IsReached(at.Feet, TargetAt(at.Time)) || here?.IsSpring == true)
            {
                return (RunEnd.Arrived, at);
            }

            var stride = Stride(at);
            var (direction, time) = (stride.Normalized(), at.Time + Tick);
            var feet = Carried(at, here) + stride + (here?.Belt ?? Vector3.Zero) * Tick;
            if (lookout.IsWallAhead(at.Feet, direction, 0.8f) || lookout.IsDeadly(feet, time)
                || IsTreacherous(feet + direction * BodyRoom, time))
            {
                return (RunEnd.Obstacle, at);
            }

            // A crack between two floors is no edge: the capsule rolls over it.
            var next = SafeFloor(feet, time) ?? SafeFloor(feet + direction * FootRoom, time);
            if (next is null || direction == Vector3.Zero)
            {
                return (RunEnd.Edge, at);
            }

            at = new Moment(feet with { Y = next.Value.Height }, time);
        }

        return (RunEnd.OutOfSight, at);
    }

    /// <summary>Where a jump ends; null if it ends badly.</summary>
    private Moment? Fly(Moment at)
    {
        var lowest = MathF.Min(at.Feet.Y, target.Position.Y) - 6f;
        for (var rise = JumpSpeed; at.Feet.Y > lowest; rise -= Gravity * Tick)
        {
            var stride = Stride(at);
            var direction = stride.Normalized();
            var below = lookout.FindFloor(at.Feet, at.Time, 0.1f, CarryHeight);
            var (feet, time) = (Carried(at, below) + Vectors.Up * ((rise - Gravity * Tick / 2f) * Tick), at.Time + Tick);
            var hands = feet + direction * 0.6f;
            if (!lookout.IsWallAhead(feet, direction, 0.6f))
            {
                feet += stride;
            }
            else if (lookout.FindFloor(hands + direction * 0.1f, time, LedgeReach, -0.3f) is { Collider.SceneObject.Layer: Layer.Ground } ledge)
            {
                return IsSafe(ledge) ? new Moment((hands + direction * 0.2f) with { Y = ledge.Height }, time + ClimbTime) : null;
            }

            if (lookout.IsDeadly(feet, time))
            {
                return null;
            }

            at = new Moment(feet, time);
            if (target.Kind == RouteStopKind.Updraft && Remaining(at) < 0.6f && feet.Y > target.Position.Y)
            {
                return at with { Feet = target.Position };
            }

            if (rise < 0f && lookout.FindFloor(feet, time, 0.3f - rise * Tick, 0f) is { } floor)
            {
                var landing = at with { Feet = feet with { Y = floor.Height } };
                return IsSafe(floor) && SafeFloor(landing.Feet - direction * FootRoom, time) is not null ? landing : null;
            }
        }

        return null;
    }

    private readonly record struct Moment(Vector3 Feet, float Time);
}
