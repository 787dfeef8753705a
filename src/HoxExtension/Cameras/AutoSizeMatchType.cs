namespace HoxExtension.Cameras;

/// <summary>Which side of the screen a ratio is taken against.</summary>
public enum AutoSizeMatchType
{
    Width,
    Height,
}
