namespace Spirehop.Engine.Graphics;

/// <summary>One speck in flight.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;

    /// <summary>From -1 to 1; keeps the specks from spinning and swaying in step.</summary>
    public float Quirk;
}
