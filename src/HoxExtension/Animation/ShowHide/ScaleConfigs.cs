namespace HoxExtension.Animation;

/// <summary>A state of a <see cref="GraphicScale"/>.</summary>
[Authored]
public sealed class ScaleConfigs : GraphicAnimConfigs
{
    public Vector3 Scale { get; set; }
}
