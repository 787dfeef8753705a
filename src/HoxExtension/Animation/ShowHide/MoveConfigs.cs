namespace HoxExtension.Animation;

/// <summary>A state of a <see cref="GraphicMove"/>.</summary>
[Authored]
public sealed class MoveConfigs : GraphicAnimConfigs
{
    public Vector2 AnchorPosition { get; set; }
}
