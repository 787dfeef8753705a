namespace Spirehop.Engine.Graphics;

/// <summary>The six planes round what a view sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        (left, right) = (Unit(clip.W + clip.X), Unit(clip.W - clip.X));
        (bottom, top) = (Unit(clip.W + clip.Y), Unit(clip.W - clip.Y));
        (near, far) = (Unit(clip.W + clip.Z), Unit(clip.W - clip.Z));
    }

    public bool Touches(in BoundingSphere bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var reach = -bounds.Radius;
        return Vector4.Dot(left, center) > reach && Vector4.Dot(right, center) > reach &&
            Vector4.Dot(bottom, center) > reach && Vector4.Dot(top, center) > reach &&
            Vector4.Dot(near, center) > reach && Vector4.Dot(far, center) > reach;
    }

    /// <summary>
    /// Whether the sphere touches what lies within the planes anywhere on its way along the sweep. It may answer yes
    /// for a sphere that passes by a corner.
    /// </summary>
    public bool TouchesOnTheWay(in BoundingSphere bounds, Vector3 sweep)
    {
        var (from, to) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Center + sweep, 1));
        var reach = -bounds.Radius;
        return Reaches(left, from, to, reach) && Reaches(right, from, to, reach) &&
            Reaches(bottom, from, to, reach) && Reaches(top, from, to, reach) &&
            Reaches(near, from, to, reach) && Reaches(far, from, to, reach);
    }

    /// <summary>Whether all of the sphere is within the planes, but for the far one.</summary>
    public bool Holds(in BoundingSphere bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var reach = bounds.Radius;
        return Vector4.Dot(left, center) > reach && Vector4.Dot(right, center) > reach &&
            Vector4.Dot(bottom, center) > reach && Vector4.Dot(top, center) > reach &&
            Vector4.Dot(near, center) > reach;
    }

    /// <summary>Whether all of the box, placed as given, is within the planes, but for the far one.</summary>
    public bool Holds(in Aabb box, in Matrix4x4 placement)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var point = new Vector4(Vector3.Transform(local, placement), 1);
            if (Vector4.Dot(left, point) <= 0 || Vector4.Dot(right, point) <= 0 || Vector4.Dot(bottom, point) <= 0
                || Vector4.Dot(top, point) <= 0 || Vector4.Dot(near, point) <= 0)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Reaches(Vector4 plane, Vector4 from, Vector4 to, float reach) =>
        Vector4.Dot(plane, from) > reach || Vector4.Dot(plane, to) > reach;

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}
