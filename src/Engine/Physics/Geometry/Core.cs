namespace Spirehop.Engine.Physics;

/// <summary>What tells one kind of core from another. Points and directions are along the core's own axes.</summary>
internal static class Core
{
    private const float OnFace = 0.002f;

    public static Vector3 Closest(in Shape shape, Vector3 point)
    {
        Vector3 extents = shape.Extents;
        return shape.Kind switch
        {
            ShapeKind.Cylinder => ClosestOnCylinder(extents, point),
            ShapeKind.Wedge => ClosestOnWedge(extents, point),

            // A point and a segment are boxes with no width.
            _ => Vector3.ClampNative(point, -extents, extents),
        };
    }

    public static Vector3 Support(in Shape shape, Vector3 direction)
    {
        Vector3 extents = shape.Extents;
        Vector3 corner = Vector3.CopySign(extents, direction);
        if (shape.Kind == ShapeKind.Cylinder)
        {
            return (Outward(direction) * extents.X) with { Y = corner.Y };
        }

        if (shape.Kind == ShapeKind.Wedge && corner.Y > 0 && corner.Z < 0)
        {
            // That edge of the box is cut away, which leaves the slope's foot and its crest.
            var crest = direction.Y * extents.Y + direction.Z * extents.Z > 0;
            return (crest ? extents : -extents) with { X = corner.X };
        }

        return corner;
    }

    /// <summary>
    /// Of the faces that meet at a point of the surface, the one turned most against a direction of travel. Coming
    /// down on the edge of a box therefore finds its top. A round shape has no faces and keeps the contact's normal.
    /// </summary>
    public static Vector3 FaceNormal(in Shape shape, Vector3 point, Vector3 travel, Vector3 contactNormal)
    {
        if (shape.Kind is ShapeKind.Sphere or ShapeKind.Capsule)
        {
            return contactNormal;
        }

        Vector3 extents = shape.Extents;
        Vector3 side = Vector3.CopySign(Vector3.One, point);
        var choice = new FaceChoice(point, travel, contactNormal);
        if (shape.Kind == ShapeKind.Wedge)
        {
            choice.Offer(SlopeNormal(extents), 0);
            side = new Vector3(side.X, -1, 1);
        }

        choice.Offer(new Vector3(0, side.Y, 0), extents.Y);
        if (shape.Kind == ShapeKind.Cylinder)
        {
            choice.Offer(Outward(point), extents.X);
        }
        else
        {
            choice.Offer(new Vector3(side.X, 0, 0), extents.X);
            choice.Offer(new Vector3(0, 0, side.Z), extents.Z);
        }

        return choice.Best;
    }

    public static Vector3 SlopeNormal(Vector3 extents) => Vector3.Normalize(new Vector3(0, extents.Z, -extents.Y));

    /// <summary>The unit direction from the upright axis toward a point.</summary>
    public static Vector3 Outward(Vector3 point)
    {
        var length = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
        return length > 1e-12f ? new Vector3(point.X / length, 0, point.Z / length) : Vector3.UnitX;
    }

    private static Vector3 ClosestOnCylinder(Vector3 extents, Vector3 point)
    {
        var beyondRim = point.X * point.X + point.Z * point.Z > extents.X * extents.X;
        Vector3 closest = beyondRim ? Outward(point) * extents.X : point;
        return closest with { Y = Math.Clamp(point.Y, -extents.Y, extents.Y) };
    }

    private static Vector3 ClosestOnWedge(Vector3 extents, Vector3 point)
    {
        Vector3 inBox = Vector3.ClampNative(point, -extents, extents);
        if (inBox.Y * extents.Z <= inBox.Z * extents.Y)
        {
            return inBox;
        }

        Vector3 toCrest = extents with { X = 0 };
        var along = Math.Clamp(Vector3.Dot(point, toCrest) / toCrest.LengthSquared(), -1, 1);
        return (toCrest * along) with { X = inBox.X };
    }

    private struct FaceChoice(Vector3 point, Vector3 travel, Vector3 fallback)
    {
        private float bestFacing = float.MaxValue;

        public Vector3 Best { get; private set; } = fallback;

        public void Offer(Vector3 normal, float offset)
        {
            var facing = Vector3.Dot(normal, travel);
            if (Vector3.Dot(normal, point) > offset - OnFace && facing < bestFacing)
            {
                bestFacing = facing;
                Best = normal;
            }
        }
    }
}
