namespace Spirehop.Engine.Drawing;

/// <summary>The side at which a fill starts.</summary>
public enum FillOrigin
{
    /// <summary>The left for a horizontal fill, the bottom for a vertical one, the top for a radial one.</summary>
    Default,
    Top,
    Right,
    Bottom,
    Left,
}
