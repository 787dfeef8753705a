namespace Spirehop.Engine.Graphics;

/// <summary>
/// One shape of a mesh as the space that it fills, so that a camera can keep out of what is drawn, collider or not.
/// Its distances are never more than the true ones: bevels and the model's triangles only take away from the shape.
/// </summary>
internal sealed class SolidPart
{
    private readonly Mesh shape;
    private readonly Matrix4x4 toPart;
    private readonly float shrink;

    // The closed outline of a lathe's section or an extrusion, where the shape has one.
    private readonly Vector2[] section;

    private SolidPart(Mesh shape, Matrix4x4 toPart, float shrink, Vector2[] section, BoundingSphere bounds) =>
        (this.shape, this.toPart, this.shrink, this.section, Bounds) = (shape, toPart, shrink, section, bounds);

    /// <summary>Where the part lies in its model.</summary>
    public BoundingSphere Bounds { get; }

    /// <param name="placement">From the part to the model.</param>
    public static SolidPart? Of(Mesh shape, in Matrix4x4 placement, in BoundingSphere bounds)
    {
        if (!Matrix4x4.Invert(placement, out var toPart))
        {
            return null;
        }

        Vector2[] section = shape switch
        {
            { Lathe: { } profile } => [new(0, profile[0].Y), .. profile, new(0, profile[^1].Y)],
            { Outline: { } outline } => [.. outline],
            _ => [],
        };
        return new SolidPart(shape, toPart, SmallestScale(placement), section, bounds);
    }

    /// <summary>The smallest stretch of a placement: a distance measured inside it is at least so much shorter.</summary>
    public static float SmallestScale(in Matrix4x4 placement) => MathF.Sqrt(MathF.Min(
        new Vector3(placement.M11, placement.M12, placement.M13).LengthSquared(), MathF.Min(
            new Vector3(placement.M21, placement.M22, placement.M23).LengthSquared(),
            new Vector3(placement.M31, placement.M32, placement.M33).LengthSquared())));

    /// <summary>How far a point of the model lies outside the part; below zero inside it.</summary>
    public float Distance(Vector3 point) => DistanceInPart(Vector3.Transform(point, toPart)) * shrink;

    private static float Box(Vector3 point, Vector3 half)
    {
        var outside = Vector3.Abs(point) - half;
        var deepest = MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z));
        return Vector3.Max(outside, Vector3.Zero).Length() + MathF.Min(deepest, 0);
    }

    // A shape in a plane, stretched through a depth: inside and outside in the plane, and the two faces.
    private static float Extruded(float inPlane, float across, float halfDepth)
    {
        var outside = new Vector2(inPlane, MathF.Abs(across) - halfDepth);
        return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0);
    }

    private static float Segment(Vector3 point, float halfLength) =>
        (point - new Vector3(0, Math.Clamp(point.Y, -halfLength, halfLength), 0)).Length();

    /// <summary>The signed distance to a closed polygon: the nearest edge, negative where the point is enclosed.</summary>
    private static float Polygon(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var nearest = float.PositiveInfinity;
        var isInside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (from, to) = (corners[j], corners[i]);
            var edge = to - from;
            var length = edge.LengthSquared();
            var along = length > 0 ? Math.Clamp(Vector2.Dot(point - from, edge) / length, 0, 1) : 0;
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + edge * along));
            var crosses = (from.Y > point.Y) != (to.Y > point.Y);
            if (crosses && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * edge.X)
            {
                isInside = !isInside;
            }
        }

        return isInside ? -nearest : nearest;
    }

    // The box, less what lies above the slope that climbs from the back foot to the front top.
    private static float Wedge(Vector3 point, Vector3 size)
    {
        var slope = Vector2.Normalize(new Vector2(-size.Y, size.Z));
        var aboveSlope = Vector2.Dot(new Vector2(point.Z + size.Z / 2, point.Y + size.Y / 2), slope);
        return MathF.Max(Box(point, size / 2), aboveSlope);
    }

    // The slab between the two faces, less what lies outside the slanted side.
    private static float Cone(float round, float height, Vector2 size, float top)
    {
        var half = size.Y / 2;
        var side = Vector2.Normalize(new Vector2(size.Y, size.X - top));
        var fromSide = Vector2.Dot(new Vector2(round - top, height - half), side);
        return MathF.Max(fromSide, MathF.Abs(height) - half);
    }

    private float DistanceInPart(Vector3 point)
    {
        var round = new Vector2(point.X, point.Z).Length();
        return shape switch
        {
            { Sphere: { } radius } => point.Length() - radius,
            { Capsule: { } size } => Segment(point, MathF.Max(0, size.Y / 2 - size.X)) - size.X,
            { Torus: { } size } => new Vector2(round - size.X, point.Y).Length() - size.Y,
            { Box: { } size } => Box(point, size / 2),
            { Wedge: { } size } => Wedge(point, size),
            { Cylinder: { } size } => Extruded(round - size.X, point.Y, size.Y / 2),
            { Cone: { } size } => Cone(round, point.Y, size, shape.Top),
            { Lathe: not null } => Polygon(section, new Vector2(round, point.Y)),
            { Outline: not null } => Extruded(Polygon(section, new Vector2(point.X, point.Y)), point.Z, shape.Depth / 2),
            _ => float.PositiveInfinity,
        };
    }
}
