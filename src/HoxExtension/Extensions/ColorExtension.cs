namespace HoxExtension.Extensions;

/// <summary>Colours as hexadecimal text.</summary>
public static class ColorExtension
{
    /// <summary>As #RRGGBBAA.</summary>
    public static string ToHexaCode(this Color color) => "#" + color.ToRgbaHex();

    public static Color ToColor(this string hexaCode, Color defaultValue) =>
        Color.TryParse(hexaCode, out var color) ? color : defaultValue;

    /// <summary>Whether the colours are equal at eight bits a channel.</summary>
    public static bool SameHexaCode(this Color color1, Color color2) => color1.ToHexaCode() == color2.ToHexaCode();
}
