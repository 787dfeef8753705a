using Spirehop.Engine.Physics;
using Spirehop.Game.Map.Stages;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Playtest.Piloting;

/// <summary>What the autopilot can see of the course, now and a few seconds ahead: floors, walls and traps.</summary>
internal sealed class Lookout
{
    private const float Sight = 30f;
    private const float TrapClearance = 0.62f;
    private const float UnknownTrapSpeed = 8f;

    /// <summary>A face whose normal points less upward than this cannot be run up.</summary>
    private const float LeastFloorNormalY = 0.6f;

    private static readonly LayerMask Solid = LayerMask.Of(Layer.Ground, Layer.Ladder, Layer.Hazard, Layer.Prop);

    private readonly List<Watched> watched = [];
    private readonly List<Watched> near = [];
    private readonly List<Collider> overlaps = [];
    private StageVask? firstStage;

    /// <summary>Called every frame, so that the rhythms are known by the time they matter.</summary>
    public void Watch(IReadOnlyList<StageVask> stages)
    {
        if (firstStage != stages[0])
        {
            firstStage = stages[0];
            FindWhatToWatch(stages);
        }

        foreach (var (_, rhythm, _) in watched)
        {
            rhythm.Watch();
        }
    }

    /// <summary>Settles which things count for the questions that follow.</summary>
    public void Focus(Vector3 place)
    {
        near.Clear();
        foreach (var thing in watched)
        {
            if (thing.Collider.IsActiveAndEnabled && Vector3.Distance(thing.Collider.Transform.Position, place) < Sight)
            {
                thing.Rhythm.Learn();
                near.Add(thing);
            }
        }
    }

    /// <summary>Where a waypoint will be; null for one whose rhythm is not known yet.</summary>
    public Vector3? Foresee(Waypoint waypoint, float seconds)
    {
        foreach (var (collider, rhythm, isTrap) in near)
        {
            if (!isTrap && waypoint.Point.IsInside(collider.Transform))
            {
                return rhythm.IsKnown ? rhythm.Carry(waypoint.Position, seconds) : null;
            }
        }

        return waypoint.Position;
    }

    /// <summary>The floor within some height above or below the feet, so many seconds from now.</summary>
    public Floor? FindFloor(Vector3 feet, float seconds, float above, float below)
    {
        foreach (var (collider, rhythm, isTrap) in near)
        {
            if (!isTrap && CastDown(rhythm.Rewind(feet, seconds), above, below) is { } onRide
                && onRide.Collider == collider)
            {
                return new Floor(rhythm.Carry(onRide.Point, seconds).Y, collider, rhythm);
            }
        }

        return CastDown(feet, above, below) is { } hit && !IsRide(hit.Collider)
            ? new Floor(hit.Point.Y, hit.Collider, Ride: null)
            : null;
    }

    public bool IsWallAhead(Vector3 feet, Vector3 direction, float distance) =>
        IsWallAt(feet + Vectors.Up * 0.4f, direction, distance)
        || IsWallAt(feet + Vectors.Up * 1.6f, direction, distance);

    /// <summary>Whether something hangs between a place and a height above it.</summary>
    public static bool IsRoofed(Vector3 feet, float height) => height > feet.Y + 1f
        && Casts.Sphere(feet + Vectors.Up, 0.5f, Vectors.Up, out _, height - feet.Y - 1f, Solid);

    /// <summary>Whether a runner there would touch a trap. One whose rhythm is unknown gets a wide berth.</summary>
    public bool IsDeadly(Vector3 feet, float seconds)
    {
        foreach (var (collider, rhythm, isTrap) in near)
        {
            if (isTrap)
            {
                var low = rhythm.Rewind(feet + Vectors.Up * 0.5f, seconds);
                var high = rhythm.Rewind(feet + Vectors.Up * 1.3f, seconds);
                var clearance = rhythm.IsKnown ? TrapClearance : TrapClearance + UnknownTrapSpeed * seconds;
                Overlaps.Capsule(low, high, clearance, overlaps, collider.SceneObject.Layer, Triggers.Include);
                if (overlaps.Contains(collider))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static CastHit? CastDown(Vector3 feet, float above, float below) =>
        Casts.Ray(feet + Vectors.Up * above, Vectors.Down, out var hit, above + below, Solid) ? hit : null;

    private bool IsWallAt(Vector3 origin, Vector3 direction, float distance) =>
        Casts.Ray(origin, direction, out var hit, distance, Solid)
        && hit.Normal.Y < LeastFloorNormalY && !IsRide(hit.Collider);

    private bool IsRide(Collider collider)
    {
        foreach (var thing in near)
        {
            if (thing.Collider == collider)
            {
                return true;
            }
        }

        return false;
    }

    private void FindWhatToWatch(IReadOnlyList<StageVask> stages)
    {
        watched.Clear();
        foreach (var collider in stages.SelectMany(stage => stage.SceneObject.GetAllInChildren<Collider>()))
        {
            var isTrap = collider.SceneObject.Get<TrapVask>() is not null;
            var isOfRide = collider.SceneObject.GetInParents<RouteStop>()?.Kind == RouteStopKind.Ride;
            if (isTrap || (isOfRide && !collider.IsTrigger))
            {
                watched.Add(new Watched(collider, new Rhythm(collider.Transform), isTrap));
            }
        }
    }

    /// <summary>A trap, or else a solid part of a ride.</summary>
    private readonly record struct Watched(Collider Collider, Rhythm Rhythm, bool IsTrap);
}
