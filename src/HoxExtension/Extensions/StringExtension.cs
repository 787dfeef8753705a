namespace HoxExtension;

/// <summary>Repeats and pads texts. A fill is repeated once for each missing character, whatever its length.</summary>
public static class StringExtension
{
    public static string Loop(this string str, int loop) => loop > 0 ? string.Concat(Enumerable.Repeat(str, loop)) : "";

    public static string FillBefore(this string str, string fill, int maxLength) =>
        fill.Loop(maxLength - str.Length) + str;

    public static string FillAfter(this string str, string fill, int maxLength) =>
        str + fill.Loop(maxLength - str.Length);
}
