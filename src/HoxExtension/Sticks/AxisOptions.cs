namespace HoxExtension.Sticks;

/// <summary>The axes along which a stick moves.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
