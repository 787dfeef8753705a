using Spirehop.Engine.Navigation;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>A place on an island of the mesh, through which the bots' way leads.</summary>
internal sealed record Foothold(NavIsland Island, Vector3 Position)
{
    /// <summary>The floor here throws one into the air.</summary>
    public bool IsSpring { get; init; }

    /// <summary>A bot may stand about here: the floor neither gives way nor carries it off.</summary>
    public bool IsRestful { get; init; }

    /// <summary>The islands of the same prop, such as its steps, or the strips between its hazards.</summary>
    public IReadOnlyList<NavIsland> Neighbours { get; init; } = [];
}
