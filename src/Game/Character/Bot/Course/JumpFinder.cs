using RuvoBot.Area;
using Spirehop.Engine.Physics;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>Finds where to take off and where to land between two islands, so that the arc hits nothing.</summary>
internal static class JumpFinder
{
    /// <summary>The height of a plain jump over its chord: the bot templates' jumpForce.</summary>
    private const float PlainHeight = 1.4f;

    /// <summary>The runner cannot jump higher than this; up to the next figure it can still catch the ledge.</summary>
    private const float HighestJump = 2.3f;

    private const float HighestLedge = 4.4f;

    /// <summary>Nobody takes off closer to a landing than this, or a jump up a wall would go through it.</summary>
    private const float RunUp = 1.7f;

    /// <summary>How far past the edge a bot lands.</summary>
    private const float Overshoot = 0.5f;

    private const int MostTried = 24;
    private const int MostLanes = 3;
    private const float LaneWidth = 1.1f;

    /// <summary>How much worse than the best lane another may be.</summary>
    private const float LaneSlack = 1.2f;

    private static readonly float[] ExtraHeights = [0, 0.8f, -0.7f, 2];
    private static readonly LayerMask Solid = ~LayerMask.Of(Layer.Character, Layer.Preview);

    /// <summary>The best jump first, then a few nearly as good beside it, so that a crowd need not queue.</summary>
    public static List<Passage> Find(Foothold from, Foothold to)
    {
        var candidates = Candidates(from, to).OrderBy(Cost).Take(MostTried).ToList();
        List<Passage> lanes = [];
        foreach (var (takeOff, edge) in candidates)
        {
            var isWanted = lanes.Count == 0 || (lanes.Count < MostLanes
                && Cost((takeOff, edge)) < Cost((lanes[0].From, lanes[0].Ledge)) + LaneSlack
                && lanes.TrueForAll(lane => Vector3.Distance(lane.From, takeOff) > LaneWidth));
            if (isWanted && Cleared(Plan(from, to, takeOff, edge)) is { } passage)
            {
                lanes.Add(passage);
            }
        }

        // Brushing through scenery is better than a stage that cannot be run, but any other way is better still.
        return lanes.Count > 0 ? lanes : [Penalised(Plan(from, to, candidates[0].TakeOff, candidates[0].Edge))];

        float Cost((Vector3 TakeOff, Vector3 Edge) jump) => Vector3.Distance(jump.TakeOff, jump.Edge)
            + (Vector3.Distance(from.Position, jump.TakeOff) + Vector3.Distance(jump.Edge, to.Position)) * 0.4f;
    }

    private static Passage Penalised(Passage passage) => passage with { Effort = passage.Effort + 4 };

    private static IEnumerable<(Vector3 TakeOff, Vector3 Edge)> Candidates(Foothold from, Foothold to)
    {
        var landings = to.Rim.Select(rim =>
            (from.IsSpring ? from.Position : from.Island.Nearest(rim.Point + rim.Outward * RunUp), rim.Point));

        // Seen from the take-off too, for the drop on to a floor whose own rim is far away.
        var takeOffs = from.IsSpring
            ? [(from.Position, to.Position)]
            : from.Rim.Select(rim => (rim.Point, to.Island.Nearest(rim.Point + rim.Outward * RunUp)));
        return landings.Concat(takeOffs);
    }

    private static Passage Plan(Foothold from, Foothold to, Vector3 takeOff, Vector3 edge)
    {
        var (across, rise) = ((edge - takeOff).Flat(), edge.Y - takeOff.Y);
        var landing = to.IsSpring && Vector3.Distance(edge, to.Position) < RunUp
            ? to.Position
            : to.Island.Nearest(edge + across.Normalized() * Overshoot);
        return new Passage(takeOff, landing)
        {
            Effort = from.IsSpring ? 0 : across.Length() + MathF.Max(rise * 1.5f, 0),

            // A jump up has to peak above its landing, and a jump down still has to start upward.
            Bonus = MathF.Max(from.IsSpring ? 2 : 0, (rise > 0 ? rise * 0.45f : -rise * 0.25f) - 0.6f),
            Climb = !from.IsSpring && rise is > HighestJump and < HighestLedge ? ClimbLinkType.Normal : null,
            Ledge = edge,
            Facing = across,
        };
    }

    private static Passage? Cleared(Passage passage)
    {
        if (passage.Climb is not null)
        {
            var hang = passage.Ledge - passage.Facing.Normalized() * 0.9f - Vectors.Up * 1.5f;
            return passage.Facing.Length() > 0.9f && IsClear(passage.From, hang, 0.3f) ? passage : null;
        }

        return ExtraHeights.Select(extra => passage with { Bonus = passage.Bonus + extra })
            .FirstOrDefault(jump => IsClear(jump.From, jump.To, PlainHeight + jump.Bonus));
    }

    private static bool IsClear(Vector3 from, Vector3 to, float height)
    {
        const int Segments = 8;
        Vector3 knees = Vectors.Up * 0.45f, head = Vectors.Up * 1.4f;
        for (var i = 0; i < Segments; i++)
        {
            Vector3 here = At(i / (float)Segments), step = At((i + 1f) / Segments) - here;
            if (Casts.Capsule(here + knees, here + head, 0.2f, step, out _, step.Length(), Solid))
            {
                return false;
            }
        }

        return true;

        Vector3 At(float share) => Vector3.Lerp(from, to, share) + Vectors.Up * (height * 4 * share * (1 - share));
    }
}
