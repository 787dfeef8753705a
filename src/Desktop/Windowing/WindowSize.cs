using System.Globalization;

namespace Spirehop.Desktop.Windowing;

/// <summary>A window's size, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 240;
    public const int Largest = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>Null for a text that is no size, or one outside the limits.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new WindowSize(x, y)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) &&
        side is >= Smallest and <= Largest
            ? side
            : null;
}
