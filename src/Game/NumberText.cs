using System.Globalization;

namespace Spirehop.Game;

/// <summary>Numbers as the screens and the analytics show them, the same in every locale.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A share of 0..1 as whole percent, without the sign.</summary>
    public static string ToPercentText(this float share) => Scalar.RoundToInt(share * 100f).ToText();
}
