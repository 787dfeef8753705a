using RuvoBot;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>Strings waypoint groups along a stage's footholds.</summary>
internal static class Waypoints
{
    /// <summary>A bot hesitates at each group, so they are kept at least this far apart.</summary>
    private const float Spacing = 9;

    private const int PointsInGroup = 6;
    private const float Scatter = 1.8f;

    /// <summary>Makes the chain of groups under a stage, and returns the first.</summary>
    public static AreaPointGroup Build(IReadOnlyList<Foothold> footholds, Transform stage)
    {
        var groups = new SceneObject(ParkourArea.AreaPointGroupName, stage).Transform;
        var places = new SceneObject(ParkourArea.SuicideGroupName, stage).Transform;
        var first = Group(footholds[0], groups);
        var (last, travelled) = (first, 0f);
        for (var i = 1; i < footholds.Count; i++)
        {
            var leg = footholds[i].Position - footholds[i - 1].Position;
            travelled += leg.Length();
            if (footholds[i].IsRestful && (travelled >= Spacing || i == footholds.Count - 1))
            {
                var group = Group(footholds[i], groups);
                group.SuicidePoints = FailPlaces.Build(footholds[i], leg.Flat().Normalized(), places);
                last.NextGroups.Add(group);
                (last, travelled) = (group, 0);
            }
        }

        return first;
    }

    /// <summary>The end of the chain that <see cref="Build"/> makes.</summary>
    public static AreaPointGroup Last(AreaPointGroup first)
    {
        var last = first;
        while (last.HasNext)
        {
            last = last.NextGroups[0];
        }

        return last;
    }

    /// <summary>A group of one point, for a stage that has no floor to string groups along.</summary>
    public static AreaPointGroup Marker(Vector3 position, Transform stage)
    {
        var group = new SceneObject("Group", new SceneObject(ParkourArea.AreaPointGroupName, stage).Transform)
            .Add<AreaPointGroup>();
        group.Transform.Position = position;
        var point = new SceneObject("Point", group.Transform) { Tag = AreaPointGroup.AreaPointTag };
        point.Transform.Position = position;
        group.Points.Add(point.Transform);
        return group;
    }

    private static AreaPointGroup Group(Foothold foothold, Transform parent)
    {
        var group = new SceneObject("Group", parent).Add<AreaPointGroup>();
        group.Transform.Position = foothold.Position;
        for (var i = 0; i < PointsInGroup; i++)
        {
            var wanted = foothold.Position + Rotations.Yaw(360f * i / PointsInGroup).Rotate(Vectors.Right) * Scatter;

            // Drawn back from the rim, where a small floor would otherwise put them all.
            var inside = Vector3.Lerp(foothold.Position, foothold.Island.Nearest(wanted), 0.75f);
            var point = new SceneObject("Point", group.Transform) { Tag = AreaPointGroup.AreaPointTag };
            point.Transform.Position = foothold.Island.Nearest(inside);
            group.Points.Add(point.Transform);
        }

        return group;
    }
}
