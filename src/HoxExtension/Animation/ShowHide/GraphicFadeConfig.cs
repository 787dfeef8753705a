namespace HoxExtension.Animation;

/// <summary>A state of a <see cref="GraphicFade"/>.</summary>
[Authored]
public sealed class GraphicFadeConfig : GraphicAnimConfigs
{
    public float Alpha { get; set; }
}
