namespace Spirehop.Engine.Physics;

/// <summary>
/// A convex solid placed in space: a sharp core, thickened all round by <see cref="Radius"/>. A sphere's core is a
/// point and a capsule's a segment along <see cref="Up"/>, so one set of routines serves every pair of solids.
/// </summary>
public readonly record struct Shape
{
    public ShapeKind Kind { get; init; }

    public Vector3 Center { get; init; }

    public Vector3 Right { get; init; }

    public Vector3 Up { get; init; }

    public Vector3 Forward { get; init; }

    /// <summary>Half the core's size along each of its own axes. A cylinder has its radius in both X and Z.</summary>
    public Vector3 Extents { get; init; }

    public float Radius { get; init; }

    public Aabb Bounds
    {
        get
        {
            Vector3 reach = Vector3.Abs(Right) * Extents.X + Vector3.Abs(Up) * Extents.Y
                + Vector3.Abs(Forward) * Extents.Z + new Vector3(Radius);
            return new Aabb(Center - reach, Center + reach);
        }
    }

    public static Shape Sphere(Vector3 center, float radius) => new()
    {
        Kind = ShapeKind.Sphere,
        Center = center,
        Right = Vector3.UnitX,
        Up = Vector3.UnitY,
        Forward = Vector3.UnitZ,
        Radius = radius,
    };

    /// <summary>A capsule between the centres of its two caps.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius)
    {
        var length = Vector3.Distance(from, to);
        if (length < 1e-6f)
        {
            return Sphere(from, radius);
        }

        Vector3 up = (to - from) / length;
        Vector3 right = Vector3.Normalize(Vector3.Cross(up, MathF.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        return new Shape
        {
            Kind = ShapeKind.Capsule,
            Center = (from + to) / 2,
            Right = right,
            Up = up,
            Forward = Vector3.Cross(right, up),
            Extents = new Vector3(0, length / 2, 0),
            Radius = radius,
        };
    }

    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        Sharp(ShapeKind.Box, center, halfSize, rotation);

    public static Shape Wedge(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        Sharp(ShapeKind.Wedge, center, halfSize, rotation);

    public static Shape Cylinder(Vector3 center, float radius, float height, Quaternion rotation) =>
        Sharp(ShapeKind.Cylinder, center, new Vector3(radius, height / 2, radius), rotation);

    /// <summary>Takes a point given along the shape's own axes, from its centre, into the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Center + DirectionToWorld(point);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Center);

    public Vector3 DirectionToWorld(Vector3 direction) =>
        Right * direction.X + Up * direction.Y + Forward * direction.Z;

    public Vector3 DirectionToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, Right), Vector3.Dot(direction, Up), Vector3.Dot(direction, Forward));

    /// <summary>The point of the solid nearest to the given one: that point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 onCore = ToWorld(Core.Closest(this, ToLocal(point)));
        var distance = Vector3.Distance(point, onCore);
        return distance <= Radius ? point : Vector3.Lerp(onCore, point, Radius / distance);
    }

    /// <summary>The point of the core that lies farthest in a direction.</summary>
    internal Vector3 Support(Vector3 direction) => ToWorld(Core.Support(this, DirectionToLocal(direction)));

    /// <summary>This shape as seen from the centre of another, along the other's axes.</summary>
    internal Shape RelativeTo(in Shape frame) => Kind == ShapeKind.Sphere
        ? this with { Center = frame.ToLocal(Center) }
        : this with
        {
            Center = frame.ToLocal(Center),
            Right = frame.DirectionToLocal(Right),
            Up = frame.DirectionToLocal(Up),
            Forward = frame.DirectionToLocal(Forward),
        };

    private static Shape Sharp(ShapeKind kind, Vector3 center, Vector3 extents, Quaternion rotation) => new()
    {
        Kind = kind,
        Center = center,
        Right = Vector3.Transform(Vector3.UnitX, rotation),
        Up = Vector3.Transform(Vector3.UnitY, rotation),
        Forward = Vector3.Transform(Vector3.UnitZ, rotation),
        Extents = Vector3.Abs(extents),
    };
}
