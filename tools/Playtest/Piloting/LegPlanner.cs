namespace Spirehop.Playtest.Piloting;

/// <summary>Rehearses the way to a waypoint with a jump at each moment, and picks the latest that works.</summary>
internal sealed class LegPlanner(Lookout lookout)
{
    public const float Never = float.PositiveInfinity;

    /// <summary>How many of the last moments of a run are tried for the jump.</summary>
    private const int TakeOffsTried = 30;

    private readonly List<Moment> runUp = [];

    /// <summary>The seconds of running before the jump, or <see cref="Never"/>; null if there is no way now.</summary>
    public float? Plan(Vector3 feet, Waypoint target)
    {
        if (lookout.Foresee(target, 0f) is null)
        {
            return null;
        }

        runUp.Clear();
        var rehearsal = new Rehearsal(lookout, target);
        var (end, stop) = rehearsal.Run(new Moment(feet, 0f), runUp);
        if (end is RunEnd.Arrived or RunEnd.OutOfSight)
        {
            return Never;
        }

        // A jump that only gets past the first difficulty will do if none gets all the way.
        float? partWay = null;
        for (var i = runUp.Count - 1; i >= Math.Max(0, runUp.Count - TakeOffsTried); i--)
        {
            if (rehearsal.Jump(runUp[i]) is not { } landing)
            {
                continue;
            }

            var (nextEnd, nextStop) = rehearsal.Run(landing, trail: null);
            if (nextEnd is RunEnd.Arrived or RunEnd.OutOfSight)
            {
                return runUp[i].Time;
            }

            var isProgress = rehearsal.Remaining(landing) < rehearsal.Remaining(stop) - 1f
                && landing.Feet.Y > MathF.Min(feet.Y, target.Position.Y) - 1f;
            var canStay = nextStop.Time - landing.Time > 0.1f
                && rehearsal.SafeFloor(landing.Feet, landing.Time)?.Ride is null;
            if (isProgress && canStay && !IsThreatened(landing, 0.3f))
            {
                partWay ??= runUp[i].Time;
            }
        }

        return partWay;
    }

    /// <summary>Whether a trap will come to whoever stands still for so long.</summary>
    public bool IsThreatened(Moment at, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += Rehearsal.Tick)
        {
            if (lookout.IsDeadly(at.Feet, at.Time + waited))
            {
                return true;
            }
        }

        return false;
    }
}
