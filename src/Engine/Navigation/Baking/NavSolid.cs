namespace Spirehop.Engine.Navigation.Baking;

/// <summary>A convex prism in the world: the one shape to which every collider is reduced for navigation.</summary>
internal sealed class NavSolid
{
    private readonly Vector3[] corners;
    private readonly Aabb bounds;

    /// <summary>Sweeps a convex profile along a vector, both given in the space that the matrix places.</summary>
    public NavSolid(Vector3[] profile, Vector3 sweep, Matrix4x4 toWorld)
    {
        Vector3[] local = [.. profile, .. profile.Select(corner => corner + sweep)];
        corners = Array.ConvertAll(local, corner => Vector3.Transform(corner, toWorld));
        bounds = Aabb.Around(corners);
    }

    /// <summary>False for a solid that is only in the way.</summary>
    public bool IsWalkable { get; set; } = true;

    /// <summary>The object that the solid stands for, if any.</summary>
    public SceneObject? Source { get; set; }

    public static NavSolid Box(Vector3 size, Matrix4x4 toWorld)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return new NavSolid(
            [new(-x, -y, -z), new(x, -y, -z), new(x, -y, z), new(-x, -y, z)], new(0, size.Y, 0), toWorld);
    }

    /// <summary>A ramp that fills half of a box, rising toward +Z.</summary>
    public static NavSolid Wedge(Vector3 size, Matrix4x4 toWorld)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return new NavSolid([new(-x, -y, -z), new(-x, -y, z), new(-x, y, z)], new(size.X, 0, 0), toWorld);
    }

    public static NavSolid Cylinder(float radius, float height, Matrix4x4 toWorld)
    {
        // A multiple of four, turned by half a side, so that a log lying down has a level face on top.
        var profile = new Vector3[radius < 1 ? 8 : radius < 5 ? 12 : 24];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / profile.Length);
            profile[i] = new Vector3(cos * radius, -height / 2, sin * radius);
        }

        return new NavSolid(profile, new Vector3(0, height, 0), toWorld);
    }

    public bool IsNear(NavSolid other, Vector3 reach) => bounds.Grown(reach).Intersects(other.bounds);

    public IEnumerable<Floor> Floors(float maxSlope)
    {
        var center = corners.Aggregate(Vector3.Add) / corners.Length;
        foreach (var face in IsWalkable ? Faces() : [])
        {
            var normal = Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[1]));
            normal *= MathF.CopySign(1, Vector3.Dot(normal, face[0] - center));
            if (normal.Y >= MathF.Cos(maxSlope * Scalar.ToRadians)
                && Flat.Hull([.. face.Select(Flat.Of)]) is { Length: > 0 } outline)
            {
                yield return new Floor(this, outline, Incline.Through(face[0], normal));
            }
        }
    }

    /// <summary>
    /// Where this solid keeps a walker off a floor: its slice from knee to head, grown by the radius.
    /// </summary>
    public Vector2[] Obstruction(Incline floor, NavBakeSettings settings)
    {
        var heights = Array.ConvertAll(corners, corner => corner.Y - floor.HeightAt(Flat.Of(corner)));

        // What cannot be stepped on is in the way however low it is, even flush with the floor.
        float knee = (IsWalkable ? settings.StepHeight : -2 * Flat.Grain) + Flat.Grain, head = settings.AgentHeight;
        var slice = new List<Vector2>();
        foreach (var (a, b) in Edges())
        {
            var inside = Stretch.Whole.Within(
                (head - knee) / 2, heights[a] - (head + knee) / 2, heights[b] - (head + knee) / 2);
            if (inside.Share > 0)
            {
                slice.Add(Flat.Of(corners[a] + (corners[b] - corners[a]) * inside.From));
                slice.Add(Flat.Of(corners[a] + (corners[b] - corners[a]) * inside.To));
            }
        }

        var r = settings.AgentRadius;
        Vector2[] reach = [new(-r, -r), new(r, -r), new(r, r), new(-r, r)];
        return Flat.Hull([.. slice.SelectMany(_ => reach, Vector2.Add)]);
    }

    private IEnumerable<Vector3[]> Faces()
    {
        var sides = corners.Length / 2;
        yield return corners[..sides];
        yield return corners[sides..];
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            yield return [corners[i], corners[next], corners[next + sides], corners[i + sides]];
        }
    }

    private IEnumerable<(int, int)> Edges()
    {
        var sides = corners.Length / 2;
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            yield return (i, next);
            yield return (i + sides, next + sides);
            yield return (i, i + sides);
        }
    }
}
