namespace Spirehop.Engine.Graphics;

/// <summary>The air that a view is drawn in. A new one is a fair summer's day.</summary>
public sealed class Atmosphere
{
    public Sky Sky { get; set; } = new();

    /// <summary>Also the sky's colour at the horizon.</summary>
    public Color FogColor { get; set; } = new(0.78f, 0.92f, 1f);

    public float FogStart { get; set; } = 50;

    public float FogEnd { get; set; } = 320;

    /// <summary>The light from the sky, which is all that a floor in shadow gets.</summary>
    public Color AmbientLight { get; set; } = new(0.69f, 0.75f, 0.86f);
}
