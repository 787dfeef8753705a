namespace Spirehop.Engine.Graphics;

/// <summary>One placed and painted copy of some triangles, laid out as the vertex shader reads it.</summary>
public readonly record struct Instance(
    Vector4 AxisXAndGlow,
    Vector4 AxisYAndGloss,
    Vector4 AxisZAndPatternScale,
    Vector4 Origin,
    Color Color,
    Color PatternColor = default,
    Vector2 PatternOffset = default)
{
    public static Instance Of(in Matrix4x4 placement, Material material, Color tint) => new(
        placement.X with { W = material.Glow },
        placement.Y with { W = material.Gloss },
        placement.Z with { W = 1 / material.PatternSize },
        placement.W,
        material.Color * tint,
        material.PatternColor,
        new Vector2(material.Offset.X % 1, material.Offset.Y % 1));
}
