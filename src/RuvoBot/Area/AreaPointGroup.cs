using HoxExtension;
using Spirehop.Engine.Graphics;

namespace RuvoBot;

/// <summary>
/// One step of the way through an area: the places that a bot may aim at, and the steps that may follow.
/// </summary>
public sealed class AreaPointGroup : Component
{
    public const string AreaPointTag = "AreaPoint";

    [Authored] public List<Transform> Points = [];

    /// <summary>Empty for the last group of an area, which leads on to the next area's first.</summary>
    [Authored] public List<AreaPointGroup> NextGroups = [];

    [Authored] public List<BotSuicidePoint> SuicidePoints = [];

    public bool HasNext => NextGroups.Count > 0;

    /// <summary>Whether a position lies beyond the plane that crosses a line of travel at a distance.</summary>
    public static bool IsFrontOf(Vector3 position, Vector3 target, Vector3 direction, float minFrontDistance) =>
        Vector3.Dot(direction, (position - target - direction * minFrontDistance).Normalized()) > 0;

    public Transform? GetRandomPoint() => Points.RandomElement();

    public AreaPointGroup? GetRandomNextGroup() => NextGroups.RandomElement();

    /// <summary>The places to fail that lie ahead of a runner.</summary>
    public List<BotSuicidePoint> GetValidSuicidePoints(Vector3 target, Vector3 direction, float minFrontDistance)
    {
        List<BotSuicidePoint> valid = [];
        GetValidSuicidePoints(target, direction, minFrontDistance, valid);
        return valid;
    }

    /// <summary>The same into a list of the caller's, for those who ask many times a second.</summary>
    public void GetValidSuicidePoints(
        Vector3 target, Vector3 direction, float minFrontDistance, List<BotSuicidePoint> valid)
    {
        valid.Clear();
        foreach (var point in SuicidePoints)
        {
            if (IsFrontOf(point.Transform.Position, target, direction, minFrontDistance))
            {
                valid.Add(point);
            }
        }
    }

    /// <summary>Draws this group and all that follow it.</summary>
    public void DrawGizmos()
    {
        Gizmos.Color = Color.Blue;
        var lines = NextGroups.SelectMany(next => next.Points).SelectMany(_ => Points, (from, to) => (from, to));
        foreach (var (from, to) in lines.Concat(Points.Zip(Points.Skip(1))))
        {
            Gizmos.DrawLine(from.Position, to.Position);
        }

        NextGroups.ForEach(next => next.DrawGizmos());
    }
}
