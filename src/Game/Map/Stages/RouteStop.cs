namespace Spirehop.Game.Map.Stages;

/// <summary>Says how a prop on a <see cref="StageRoute"/> is passed, where simply standing on it is not all.</summary>
[Authored]
public sealed class RouteStop : Component
{
    public RouteStopKind Kind;

    /// <summary>Where one stands, if not at the object's origin. On a prop that moves, it moves along.</summary>
    public Transform? Point;

    /// <summary>Where one goes first: the floor in front of a ladder, facing it, or the low end of a ramp.</summary>
    public Transform? Foot;

    public static Transform PointOf(Transform stop) => stop.SceneObject.Get<RouteStop>()?.Point ?? stop;

    public static RouteStopKind KindOf(Transform stop) =>
        stop.SceneObject.Get<RouteStop>()?.Kind ?? RouteStopKind.Stand;
}
