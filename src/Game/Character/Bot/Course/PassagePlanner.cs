using RuvoBot.Area;
using Spirehop.Engine.Navigation;
using Spirehop.Engine.Physics;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>Works out the jumps and climbs that lead from one foothold of a stage to the next.</summary>
internal sealed class PassagePlanner(IReadOnlyList<Collider> ladders)
{
    /// <summary>What any passage costs, so that a bot does not hop on every stone that it could clear.</summary>
    private const float Reluctance = 12;

    /// <summary>How far a ladder's top may be from the floor that it leads to.</summary>
    private const float LadderReach = 2;

    /// <summary>The room between a ladder and whoever is on it.</summary>
    private const float ArmsLength = 0.45f;

    /// <summary>The easiest chain of passages, by way of the other islands of both props if that helps.</summary>
    public List<Passage> Plan(Foothold from, Foothold to)
    {
        var open = from.Neighbours.Concat(to.Neighbours).Except([from.Island, to.Island])
            .Select(island => new Foothold(island, island.Nearest((from.Position + to.Position) / 2)))
            .Append(to)
            .ToDictionary(foothold => foothold, _ => new Way(float.PositiveInfinity, []));
        var (here, way) = (from, new Way(0, []));
        while (here.Island != to.Island)
        {
            foreach (var next in open.Keys.ToList())
            {
                var lanes = Between(here, next);
                var cost = way.Cost + Reluctance + lanes[0].Effort * lanes[0].Effort;
                if (cost < open[next].Cost)
                {
                    open[next] = new Way(cost, [.. way.Passages, .. lanes]);
                }
            }

            (here, way) = open.MinBy(entry => entry.Value.Cost);
            open.Remove(here);
        }

        return way.Passages;
    }

    private static Passage? Climb(Shape ladder, NavIsland from, NavIsland to)
    {
        var top = ladder.Center with { Y = ladder.Bounds.Max.Y };
        var landing = to.Nearest(top);
        var (axis, halfDepth) = ladder.Extents.X < ladder.Extents.Z
            ? (ladder.Right, ladder.Extents.X)
            : (ladder.Forward, ladder.Extents.Z);
        var facing = axis.Flat().Normalized() * MathF.CopySign(1, Vector3.Dot(axis, landing - top));
        var foot = (top - facing * (halfDepth + ArmsLength)) with { Y = ladder.Bounds.Min.Y };
        var takeOff = from.Nearest(foot - facing * 0.8f);
        if (Vector3.Distance(landing, top) > LadderReach || landing.Y < takeOff.Y + LadderReach)
        {
            return null;
        }

        var grip = foot with { Y = MathF.Max(foot.Y, takeOff.Y) };
        return new Passage(takeOff, to.Nearest(landing + facing * 0.5f))
        {
            Effort = Vector3.Distance(takeOff, grip),
            Climb = ClimbLinkType.Lader,
            Ledge = (top + facing * (0.2f - halfDepth)) with { Y = landing.Y },
            Facing = facing,
            Grip = grip,
        };
    }

    private List<Passage> Between(Foothold from, Foothold to)
    {
        var jumps = JumpFinder.Find(from, to);
        var climb = ladders.Select(ladder => Climb(ladder.Shape, from.Island, to.Island)).OfType<Passage>()
            .MinBy(passage => passage.Effort);
        return climb?.Effort < jumps[0].Effort ? [climb] : jumps;
    }

    private sealed record Way(float Cost, List<Passage> Passages);
}
