using Spirehop.Engine.Graphics;
using Spirehop.Engine.Hosting;

namespace HoxExtension.Cameras;

/// <summary>View sizes and screen ratios.</summary>
public static class CameraExtension
{
    /// <summary>The width and height that an orthographic camera sees.</summary>
    public static Vector2 GetSize(this Camera camera) => 2 * camera.OrthographicSize * new Vector2(camera.Aspect, 1);

    /// <summary>How much longer the chosen side is, in proportion, than on the screen that was designed for.</summary>
    public static float GetSizeRatioByScreen(AutoSizeMatchType matchType, Vector2 defaultScreen) =>
        GetCurrentRatio(matchType) / GetDefaultRatio(matchType, defaultScreen);

    private static float GetCurrentRatio(AutoSizeMatchType matchType) => GetDefaultRatio(matchType, Display.Size);

    private static float GetDefaultRatio(AutoSizeMatchType matchType, Vector2 defaultScreen) =>
        matchType == AutoSizeMatchType.Width ? defaultScreen.X / defaultScreen.Y : defaultScreen.Y / defaultScreen.X;
}
