namespace Spirehop.Engine.Graphics;

/// <summary>What is overhead: a gradient up from the fog's colour, the sun and its light, and clouds.</summary>
[Authored]
public sealed class Sky : Record
{
    public Color Zenith { get; set; } = new(0.2f, 0.53f, 0.97f);

    /// <summary>What the sun adds to the ambient light on a face turned toward it.</summary>
    public Color SunLight { get; set; } = new(0.31f, 0.25f, 0.13f);

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; set; } = 50;

    /// <summary>The yaw at which one faces the sun.</summary>
    public float SunBearing { get; set; } = 208;

    /// <summary>The light that reaches undersides.</summary>
    public Color GroundLight { get; set; } = new(0.68f, 0.66f, 0.72f);

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float CloudCover { get; set; } = 0.4f;

    public Vector3 ToSun => Rotations.Euler(-SunHeight, SunBearing, 0).Rotate(Vectors.Forward);
}
