namespace Spirehop.Engine.Hosting;

/// <summary>The surface that the game is drawn on, in pixels.</summary>
public static class Display
{
    public static Vector2 Size => Runtime.Current.Host.DisplaySize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static int RefreshRate => Runtime.Current.Host.RefreshRate;

    /// <summary>The part that nothing of the device covers.</summary>
    public static Rect SafeArea => Runtime.Current.Host.SafeArea ?? new Rect(Vector2.Zero, Size);
}
