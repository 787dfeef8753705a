namespace Spirehop.Engine.Drawing;

/// <summary>How a partly filled picture is uncovered.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
