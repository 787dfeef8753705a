/*
 * Holds a colour as four floats and converts it to and from hex text, bytes and vectors. Authored
 * content is read through TryParse, whose failure becomes a content error. Channels are not
 * clamped when stored, only on the way to bytes, so arithmetic may leave the 0..1 range.
 */
using System.Globalization;

namespace Spirehop.Engine.Maths;

/// <summary>A colour with channels in 0..1. Content writes it as "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f) : IAuthoredValue<Color>
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92156863f, 0.015686275f);
    public static Color Magenta => new(1f, 0f, 1f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// The share is clamped, so the result never goes past either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(share)));

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to nearest: 0.5 gives 128.
    /// Clamping first keeps the result within 0..255.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits])
        {
            return false;
        }

        if (digits.Length is 3 or 4)
        {
            // Doubles each digit of the short forms, so "F80" becomes "FF8800".
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        }

        // Runs after the doubling, so that three-digit colours also become opaque.
        if (digits.Length == 6)
        {
            digits += "FF";
        }

        // The length is checked too, because the parser alone would accept fewer digits.
        if (digits.Length != 8
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Red is in the top byte and alpha in the lowest; dividing by 255 maps FF to exactly 1.
        color = FromVector(new Vector4(bits >> 24, (bits >> 16) & 255, (bits >> 8) & 255, bits & 255) / 255f);
        return true;
    }

    static Color IAuthoredValue<Color>.Read(ContentNode node) =>
        TryParse(node.AsText(), out var color) ? color : throw node.Error("expected a colour such as \"#FF8800\"");

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The six upper-case digits RRGGBB.</summary>
    public string ToRgbHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>The eight upper-case digits RRGGBBAA.</summary>
    public string ToRgbaHex() => $"{ToRgbHex()}{ToByte(A):X2}";
}
