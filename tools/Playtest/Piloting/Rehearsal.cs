using Spirehop.Game.Map.Stages;

namespace Spirehop.Playtest.Piloting;

/// <summary>Plays runs and jumps toward a waypoint through in thought, a tick at a time.</summary>
internal readonly struct Rehearsal(Lookout lookout, Waypoint target)
{
    public const float Tick = 1f / 30f;

    // A little less than the runner can do, so that what works here works with room to spare.
    private const float RunSpeed = 7.7f;
    private const float JumpSpeed = 11.8f;
    private const float Gravity = 30f;
    private const float FootRoom = 0.25f;

    /// <summary>A floor is set off by the rim of the runner's body, well before its middle is over it.</summary>
    private const float BodyRoom = 0.5f;

    private const float Horizon = 3f;
    private const float LedgeReach = 1.55f;
    private const float ClimbTime = 0.45f;

    /// <summary>A moving platform also carries whoever is in the air this close above it.</summary>
    private const float CarryHeight = 2.5f;

    /// <summary>The level distance that is left to the waypoint.</summary>
    public float Remaining(Moment at) => ToTarget(at).Length();

    public Floor? SafeFloor(Vector3 feet, float time) =>
        lookout.FindFloor(feet, time, above: 0.6f, below: 0.6f) is { } floor && IsSafe(floor) ? floor : null;

    /// <summary>Runs straight at the waypoint for as long as that goes well, noting each moment in the trail.</summary>
    public (RunEnd End, Moment Last) Run(Moment at, List<Moment>? trail)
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
    public Moment? Jump(Moment at)
    {
        var lowest = MathF.Min(at.Feet.Y, target.Position.Y) - 6f;
        for (var rise = JumpSpeed; at.Feet.Y > lowest; rise -= Gravity * Tick)
        {
            var stride = Stride(at);
            var direction = stride.Normalized();
            var below = lookout.FindFloor(at.Feet, at.Time, above: 0.1f, below: CarryHeight);
            var feet = Carried(at, below) + Vectors.Up * ((rise - Gravity * Tick / 2f) * Tick);
            var time = at.Time + Tick;
            var hands = feet + direction * 0.6f;
            if (!lookout.IsWallAhead(feet, direction, 0.6f))
            {
                feet += stride;
            }
            else if (FindLedge(hands + direction * 0.1f, time) is { } ledge)
            {
                var onTop = (hands + direction * 0.2f) with { Y = ledge.Height };
                return IsSafe(ledge) ? new Moment(onTop, time + ClimbTime) : null;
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

            if (rise < 0f && lookout.FindFloor(feet, time, above: 0.3f - rise * Tick, below: 0f) is { } floor)
            {
                var landing = at with { Feet = feet with { Y = floor.Height } };
                var hasRoomBehind = SafeFloor(landing.Feet - direction * FootRoom, time) is not null;
                return IsSafe(floor) && hasRoomBehind ? landing : null;
            }
        }

        return null;
    }

    private static Vector3 Carried(Moment at, Floor? floor) =>
        floor?.Ride is { } ride ? ride.Carry(ride.Rewind(at.Feet, at.Time), at.Time + Tick) : at.Feet;

    private Vector3 TargetAt(float time) => lookout.Foresee(target, time) ?? target.Position;

    private Vector3 ToTarget(Moment at) => (TargetAt(at.Time) - at.Feet).Flat();

    private Vector3 Stride(Moment at) => ToTarget(at).ClampLength(RunSpeed * Tick);

    private bool IsSafe(Floor floor) =>
        !floor.IsTreacherous && (!floor.IsSpring || target.Kind == RouteStopKind.Spring);

    private bool IsTreacherous(Vector3 feet, float time) =>
        lookout.FindFloor(feet, time, above: 0.6f, below: 0.1f) is { IsTreacherous: true };

    /// <summary>The ledge within reach of the hands, of the kind that the runner pulls up onto.</summary>
    private Floor? FindLedge(Vector3 hands, float time) =>
        lookout.FindFloor(hands, time, above: LedgeReach, below: -0.3f) is { } floor
        && floor.Collider.SceneObject.Layer == Layer.Ground
            ? floor
            : null;
}
