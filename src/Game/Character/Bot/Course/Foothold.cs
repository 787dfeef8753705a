using Spirehop.Engine.Navigation;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>A place on an island of the mesh, through which the bots' way leads.</summary>
internal sealed class Foothold(NavIsland island, Vector3 position)
{
    public NavIsland Island => island;

    public Vector3 Position => position;

    /// <summary>Kept, since every jump that is tried asks for it.</summary>
    public List<(Vector3 Point, Vector3 Outward)> Rim => field ??= [.. island.Rim()];

    /// <summary>The floor here throws one into the air.</summary>
    public bool IsSpring { get; init; }

    /// <summary>A bot may stand about here: the floor neither gives way nor carries it off.</summary>
    public bool IsRestful { get; init; }

    /// <summary>The islands of the same prop, such as its steps, or the strips between its hazards.</summary>
    public IReadOnlyList<NavIsland> Neighbours { get; init; } = [];
}
