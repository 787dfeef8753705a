using System.Diagnostics;
using HoxExtension.Animation;
using RuvoBot;
using SCharacter;
using Spirehop.Engine.Navigation;
using Spirehop.Engine.Physics;
using Spirehop.Game.Map.Grounds;
using Spirehop.Game.Map.Movers;
using Spirehop.Game.Map.Stages;
using Spirehop.Game.Map.Togglers;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Character.Bot.Course;

/// <summary>
/// Derives all that the bots need of a stage from its <see cref="StageRoute"/> and its colliders: the surface, the
/// waypoints, the jumps and climbs, and the places to fail. Whoever designs a stage writes none of it.
/// </summary>
public sealed class BotCourse
{
    /// <summary>How far a stop without a floor of its own may be from the floor that it marks.</summary>
    private const float MarkerReach = 1.5f;

    private readonly StageRoute route;
    private readonly NavSurface surface;
    private readonly Task baking;

    /// <summary>
    /// The way as far as it has been worked out, and its legs still to go. Null until planning begins, and when no stop
    /// of the route has a floor to stand on.
    /// </summary>
    private (bool Skip, List<Foothold> Way, List<Passage> Passages, IEnumerator<List<Passage>> Legs)? plan;

    private BotCourse(StageRoute route)
    {
        this.route = route;
        surface = route.SceneObject.Add(new NavSurface { Enabled = false, RoleOf = RoleOf });
        baking = surface.BakeAhead();
    }

    /// <summary>Whether its floor has been cut, so that <see cref="Lay"/> need not wait for that.</summary>
    public bool IsBaked => baking.IsCompleted;

    /// <summary>Whether the way through the stage is worked out, so that <see cref="Lay"/> need not do it.</summary>
    public bool IsPlanned { get; private set; }

    private List<Foothold> Footholds => field ??= [.. route.Stops.Select(FindFoothold).OfType<Foothold>()];

    /// <summary>Reads a stage that stands in its place. Null when it has no route, or has an area already.</summary>
    public static BotCourse? Survey(SceneObject stage) =>
        stage.Get<StageRoute>() is { } route && stage.Get<ParkourArea>() is null ? new BotCourse(route) : null;

    /// <summary>Works out the way through the stage and on to any next stage: the costlier half of laying it.</summary>
    public void PlanWay(BotCourse? next) => PlanWay(next, TimeSpan.MaxValue);

    /// <summary>
    /// Works out the way leg by leg, for as long as <paramref name="budget"/> allows and at least one leg, so that a
    /// long stage is planned over several frames. Each call must be given the same next stage.
    /// </summary>
    public void PlanWay(BotCourse? next, TimeSpan budget)
    {
        if (IsPlanned)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        if ((plan ??= BeginPlan(next)) is var (_, _, passages, legs))
        {
            while (legs.MoveNext())
            {
                passages.AddRange(legs.Current);
                if (Stopwatch.GetElapsedTime(started) >= budget)
                {
                    return;
                }
            }
        }

        IsPlanned = true;
    }

    /// <summary>The waypoint group at the top of the stage, once it is laid: the last that a bot runs to in it.</summary>
    public AreaPointGroup? LastGroup { get; private set; }

    /// <summary>
    /// Gives the stage its <see cref="ParkourArea"/>, with the way on to any next stage; that way is planned now if it
    /// has not been yet. Every stage gets one, as a bot finds a stage's area by its place in the world.
    /// </summary>
    /// <param name="previous">The stage before, laid already, if there is one.</param>
    public void Lay(BotCourse? next, BotCourse? previous = null)
    {
        if (!IsPlanned)
        {
            PlanWay(next);
        }

        if (plan is not var (skip, way, passages, _))
        {
            LayPassedAtOnce(previous);
            return;
        }

        var links = new SceneObject("Links", route.Transform).Add<NM_Link_Placer>().Transform;
        var area = route.SceneObject.Add(new ParkourArea
        {
            Skip = skip,
            FirstPointGroup = Waypoints.Build(way, route.Transform),
            surfaces = [surface],
            links = [.. passages.Select(passage => passage.Build(links))],
        });
        LastGroup = Waypoints.Last(area.FirstPointGroup);
    }

    // A stage with nothing to stand on is passed at once. A bot counts it as reached where the stage before it ends, as
    // no way leads on from there; the first stage of a world has only its first stop to mark its start.
    private void LayPassedAtOnce(BotCourse? previous)
    {
        Log.Error($"{route}: no stop of the route has a floor to stand on, so bots pass the stage at once.");
        var start = previous?.LastGroup ?? Waypoints.Marker(RouteStop.PointOf(route.Stops[0]).Position, route.Transform);
        route.SceneObject.Add(new ParkourArea { Skip = true, FirstPointGroup = start, surfaces = [surface] });
        LastGroup = start;
    }

    private (bool, List<Foothold>, List<Passage>, IEnumerator<List<Passage>>)? BeginPlan(BotCourse? next)
    {
        if (Footholds.Count == 0)
        {
            return null;
        }

        var nextStart = next?.Footholds.FirstOrDefault();
        var skip = route.Skip || route.Stops.Exists(NeedsRide);
        var way = skip ? Footholds[..1] : Footholds;
        var planner = new PassagePlanner(route.SceneObject.GetAllInChildren<Collider>()
            .FindAll(collider => collider.SceneObject.Layer == Layer.Ladder && !collider.IsTrigger));
        var legs = way.Zip(way.Skip(1).Concat(skip || nextStart is null ? [] : [nextStart]), planner.Plan);
        return (skip, way, [], legs.GetEnumerator());
    }

    private static bool Moves(Collider collider) => Moves(collider.Transform);

    private static bool Moves(Transform? part) =>
        part is not null && (part.SceneObject.Components.Any(IsMover) || Moves(part.Parent));

    private static bool IsMover(Component component) =>
        component is MoveObjectVask or TransporterVask or Toggler or RigidBody
            or SpinningAnim or ClockWiseAnimation or ShuttleAnim;

    private static bool Kills(SceneObject prop) =>
        prop.Layer == Layer.Hazard || prop.Get<TrapVask>() is not null || prop.Get<DeadGroundVask>() is not null
        || prop.Get<TrapGroundVask>() is not null;

    private static bool NeedsRide(Transform stop)
    {
        var solids = stop.SceneObject.GetAllInChildren<Collider>().FindAll(collider => !collider.IsTrigger);
        return RouteStop.KindOf(stop) switch
        {
            RouteStopKind.Ride or RouteStopKind.Teleport => true,
            RouteStopKind.Stand => solids.Count > 0 && solids.TrueForAll(Moves),
            _ => false,
        };
    }

    // The surface is cut once, so what moves is left out, and bots pass through spinners and doors.
    private NavRole RoleOf(Collider collider)
    {
        var restsUntilTouched =
            collider.SceneObject.GetInParents<RouteStop>()?.Kind is RouteStopKind.Crumble or RouteStopKind.Spring;
        if (!collider.Enabled || collider.SceneObject.Layer == Layer.Character
            || (Moves(collider) && !restsUntilTouched))
        {
            return NavRole.Ignored;
        }

        return Kills(collider.SceneObject) ? NavRole.Blocker : collider.IsTrigger ? NavRole.Ignored : NavRole.Floor;
    }

    private Foothold? FindFoothold(Transform stop)
    {
        var (point, kind) = (RouteStop.PointOf(stop).Position, RouteStop.KindOf(stop));
        var all = surface.Islands.SelectMany(island => island.Polygons).ToList();
        var own = all.FindAll(polygon => polygon.Source?.Transform.IsInside(stop) == true);

        // The floor at the stop comes first, whoever it belongs to: the prop may lie flush in another, or be a marker.
        var floor = Nearest(all.FindAll(polygon => Distance(polygon) < MarkerReach)) ?? Nearest(own);
        return floor is null ? null : new Foothold(floor.Island, floor.Nearest(point))
        {
            IsSpring = kind is RouteStopKind.Spring or RouteStopKind.Updraft,
            IsRestful = kind is RouteStopKind.Stand or RouteStopKind.Ladder
                && stop.SceneObject.GetInChildren<EnvForceGroundVask>() is null,
            Neighbours = [.. own.Select(polygon => polygon.Island).Distinct()],
        };

        float Distance(NavPolygon polygon) => Vector3.Distance(polygon.Nearest(point), point);

        NavPolygon? Nearest(List<NavPolygon> polygons) => polygons.MinBy(Distance);
    }
}
