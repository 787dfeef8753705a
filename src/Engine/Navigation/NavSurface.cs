using Spirehop.Engine.Hosting;
using Spirehop.Engine.Navigation.Baking;
using Spirehop.Engine.Physics;

namespace Spirehop.Engine.Navigation;

/// <summary>
/// Adds to the mesh, while enabled, the walkable tops of the solid colliders on and under its object. They are read
/// once, when the surface starts or is first needed, so it suits what stays put.
/// </summary>
public sealed class NavSurface : Component
{
    private readonly List<NavSolid> carved = [];
    private List<NavSolid>? solids;
    private Lazy<List<NavIsland>>? islands;

    [Authored] public NavBakeSettings Settings { get; set; } = new();

    /// <summary>The colliders that count, as floors and as things in the way.</summary>
    [Authored] public LayerMask Layers { get; set; } = ~LayerMask.Of(Layer.Character, Layer.Preview);

    /// <summary>Those of them that are only in the way.</summary>
    [Authored] public LayerMask BlockingLayers { get; set; } = Layer.Hazard;

    /// <summary>Overrules the layers, for code that knows better what each collider is.</summary>
    public Func<Collider, NavRole>? RoleOf { get; set; }

    /// <summary>The walkable floor. It can be read while the surface is off.</summary>
    public IReadOnlyList<NavIsland> Islands => (islands ??= PlanBake()).Value;

    private List<NavSolid> Solids => solids ??= [.. ReadSolids()];

    /// <summary>
    /// Reads the colliders now, and cuts the floor in the background with the corners where paths bend, which a
    /// search would otherwise find in the middle of play.
    /// </summary>
    public Task BakeAhead()
    {
        var bake = islands ??= PlanBake();
        return Background.Run(() => bake.Value.ForEach(static island => _ = island.Corners));
    }

    /// <summary>Has the floor cut anew if the obstacles that reach it are not the ones it was cut around.</summary>
    internal void Carve(List<NavObstacle> obstacles)
    {
        if (obstacles.Count + carved.Count == 0)
        {
            return;
        }

        var reach = new Vector3(Settings.AgentRadius, Settings.AgentHeight, Settings.AgentRadius);
        var near = obstacles.Select(obstacle => obstacle.Solid)
            .Where(obstacle => Solids.Exists(solid => solid.IsNear(obstacle, reach)))
            .ToList();
        if (!near.SequenceEqual(carved))
        {
            carved.Clear();
            carved.AddRange(near);
            islands = null;
        }
    }

    // The floor is cut off the main thread while the world starts, so that the first agent to ask finds it ready.
    protected override void Start() => BakeAhead();

    protected override void OnEnable()
    {
        NavMesh.System.Surfaces.Add(this);
        NavMesh.System.Invalidate();
    }

    protected override void OnDisable()
    {
        NavMesh.System.Surfaces.Remove(this);
        NavMesh.System.Invalidate();
    }

    private Lazy<List<NavIsland>> PlanBake()
    {
        List<NavSolid> all = [.. Solids, .. carved];
        return new(() => NavIsland.Bake(all, Settings));
    }

    private IEnumerable<NavSolid> ReadSolids()
    {
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
        {
            if ((RoleOf ?? RoleByLayer)(collider) is var role and not NavRole.Ignored)
            {
                var solid = ColliderSolids.Of(collider);
                solid.IsWalkable &= role == NavRole.Floor;
                solid.Source = collider.SceneObject;
                yield return solid;
            }
        }
    }

    private NavRole RoleByLayer(Collider collider) =>
        collider.IsTrigger || !collider.Enabled || !Layers.Contains(collider.SceneObject.Layer) ? NavRole.Ignored
        : BlockingLayers.Contains(collider.SceneObject.Layer) ? NavRole.Blocker
        : NavRole.Floor;
}
