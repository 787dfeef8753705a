using HoxExtension;
using Spirehop.Engine.Navigation;

namespace RuvoBot;

/// <summary>A stage as the bots know it. Its share of the mesh is on only while a bot is there.</summary>
public sealed class ParkourArea : Component
{
    public const string SuicideGroupName = "SuicidePoints";
    public const string AreaPointGroupName = "AreaPointGroup";

    /// <summary>Keeps the navigation on with no bot in the area.</summary>
    [Authored] public bool alwayActive;

    /// <summary>Where a bot enters. Its first point marks the height at which the stage starts.</summary>
    [Authored] public AreaPointGroup FirstPointGroup;

    [Authored] public NavLink[] links = [];
    [Authored] public NavObstacle[] obstacles = [];
    [Authored] public NavSurface[] surfaces = [];
    [Authored] private float minFrontDistance = 6;
    [Authored] private bool drawGizmos;

    /// <summary>Authoring aids, hidden in play.</summary>
    [Authored] private SceneObject? bakeGroup;

    /// <summary>Bots do not run this area; they count it as passed at once.</summary>
    [Authored] public bool Skip;

    private readonly List<ParkourBot> connectedBots = [];

    /// <summary>The position in the manager's authored list.</summary>
    public int Index { get; set; }

    public void Connect(ParkourBot bot)
    {
        connectedBots.AddUniqueComponent(bot);
        EnableNavmesh(true);
    }

    public void Disconnect(ParkourBot bot)
    {
        connectedBots.RemoveComponent(bot);
        EnableNavmesh(connectedBots.Count > 0);
    }

    protected override void Start()
    {
        EnableNavmesh(false);
        bakeGroup?.SetActive(false);
    }

    protected override void OnDrawGizmos() => FirstPointGroup.DrawGizmos();

    private static void Switch(ReadOnlySpan<Component> parts, bool on)
    {
        foreach (var part in parts)
        {
            part.Enabled = on;
        }
    }

    private void EnableNavmesh(bool enable)
    {
        Switch(links, alwayActive || enable);
        Switch(obstacles, alwayActive || enable);
        Switch(surfaces, alwayActive || enable);
    }
}
