namespace Spirehop.Engine.Maths;

/// <summary>A box aligned with the world's axes, used to rule things out cheaply.</summary>
public readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Aabb Around(IReadOnlyCollection<Vector3> points) =>
        new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    /// <summary>Larger by a margin on every side.</summary>
    public Aabb Grown(Vector3 margin) => new(Min - margin, Max + margin);

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Intersects(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Everything that the box covers on its way along a motion.</summary>
    public Aabb Swept(Vector3 motion) =>
        new(Vector3.MinNative(Min, Min + motion), Vector3.MaxNative(Max, Max + motion));
}
