using System.Globalization;

namespace Spirehop.Engine.Drawing;

/// <summary>
/// Reads the markup of a text: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB&gt; and &lt;size=N&gt; (N in the text's own units),
/// each closed by its &lt;/…&gt;. Tags may nest and may be left open. Anything else in angle brackets is shown as it is.
/// </summary>
internal static class RichText
{
    /// <summary>Fills the letters that show, and the look of each, in place of what they held.</summary>
    public static void Read(
        ReadOnlySpan<char> source, in TextStyle baseStyle, List<char> letters, List<LetterStyle> styles)
    {
        letters.Clear();
        styles.Clear();
        var (bold, italic) = (0, 0);
        Span<float> sizes = stackalloc float[8];
        Span<Color> colors = stackalloc Color[8];
        var (sizeDepth, colorDepth) = (0, 0);
        for (var i = 0; i < source.Length; i++)
        {
            if (source[i] == '<' && TryReadTag(source[i..], out var length, out var tag, out var value, out var closes))
            {
                var known = true;
                switch (tag)
                {
                    case "b":
                        bold = Math.Max(0, bold + (closes ? -1 : 1));
                        break;
                    case "i":
                        italic = Math.Max(0, italic + (closes ? -1 : 1));
                        break;
                    case "size" when closes:
                        sizeDepth = Math.Max(0, sizeDepth - 1);
                        break;
                    case "size" when TryReadNumber(value, out var size) && sizeDepth < sizes.Length:
                        sizes[sizeDepth++] = size;
                        break;
                    case "color" when closes:
                        colorDepth = Math.Max(0, colorDepth - 1);
                        break;
                    case "color" when Color.TryParse(value.Trim('"').ToString(), out var color)
                        && colorDepth < colors.Length:
                        colors[colorDepth++] = color;
                        break;
                    default:
                        known = false;
                        break;
                }

                if (known)
                {
                    i += length - 1;
                    continue;
                }
            }

            letters.Add(source[i]);
            styles.Add(new LetterStyle(
                bold > 0 ? Bolder(baseStyle.Weight) : baseStyle.Weight,
                sizeDepth > 0 ? sizes[sizeDepth - 1] / baseStyle.Size : 1f,
                colorDepth > 0 ? colors[colorDepth - 1] : null,
                italic > 0));
        }
    }

    private static FontWeight Bolder(FontWeight weight) => weight == FontWeight.Regular ? FontWeight.Bold : FontWeight.Heavy;

    private static bool TryReadTag(
        ReadOnlySpan<char> at, out int length, out string tag, out ReadOnlySpan<char> value, out bool closes)
    {
        (length, tag, closes) = (0, "", false);
        value = default;
        var end = at.IndexOf('>');
        if (end < 2)
        {
            return false;
        }

        var inside = at[1..end];
        closes = inside[0] == '/';
        inside = closes ? inside[1..] : inside;
        var equals = inside.IndexOf('=');
        var name = equals < 0 ? inside : inside[..equals];
        value = equals < 0 ? default : inside[(equals + 1)..];
        if (closes && equals >= 0 || !closes && name is "size" or "color" && equals < 0)
        {
            return false;
        }

        tag = name switch
        {
            "b" => "b",
            "i" => "i",
            "size" => "size",
            "color" => "color",
            _ => "",
        };
        length = end + 1;
        return tag.Length > 0;
    }

    private static bool TryReadNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && number > 0f;
}

/// <summary>How one letter of a marked-up text looks, beside the text's own style.</summary>
/// <param name="Scale">Its size as a share of the text's.</param>
/// <param name="Color">In place of the text's colour, when set.</param>
internal readonly record struct LetterStyle(FontWeight Weight, float Scale, Color? Color, bool Italic);
