namespace Spirehop.Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole screen, on top of the world.</summary>
    Overlay,

    /// <summary>In the world, read along its forward axis. It takes no pointer events.</summary>
    World,
}
