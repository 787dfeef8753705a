namespace Spirehop.Engine.Navigation.Baking;

/// <summary>The plane of a floor, as a height over the ground.</summary>
internal readonly record struct Incline(Vector3 Origin, Vector2 Gradient)
{
    public static Incline Through(Vector3 point, Vector3 normal) => new(point, -Flat.Of(normal) / normal.Y);

    public float HeightAt(Vector2 point) => Origin.Y + Vector2.Dot(Gradient, point - Flat.Of(Origin));

    public Vector3 Lift(Vector2 point) => new(point.X, HeightAt(point), point.Y);
}
