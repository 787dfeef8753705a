using RuvoBot;
using RuvoBot.Area;
using Spirehop.Engine.Navigation;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>A way from one island to another: a jump, unless it is marked as a climb.</summary>
internal sealed record Passage(Vector3 From, Vector3 To)
{
    /// <summary>How hard it is, as the length of a level jump that would be as hard.</summary>
    public float Effort { get; init; }

    /// <summary>Added to the height of the jump.</summary>
    public float Bonus { get; init; }

    public ClimbLinkType? Climb { get; init; }

    /// <summary>The edge that a climber gets over.</summary>
    public Vector3 Ledge { get; init; }

    /// <summary>The way that a climber faces.</summary>
    public Vector3 Facing { get; init; }

    /// <summary>Where a climber takes hold of a ladder.</summary>
    public Vector3? Grip { get; init; }

    public NavLink Build(Transform parent)
    {
        var link = new SceneObject(Climb is null ? "Jump" : "Climb", parent);
        link.Transform.Position = Grip ?? From;
        if (Climb is { } type)
        {
            var ledge = new SceneObject("Ledge", link.Transform).Transform;
            (ledge.Position, ledge.Rotation) = (Ledge, Rotations.Look(Facing));
            link.Add(new ClimbLink { ClimbType = type, ClimbPoint = ledge });
        }
        else
        {
            link.Add(new OffMeshLinkExtension { BonusForce = Bonus });
        }

        return link.Add(new NavLink
        {
            Enabled = false,
            From = link.Transform.InverseTransformPoint(From),
            To = link.Transform.InverseTransformPoint(To),
        });
    }
}
