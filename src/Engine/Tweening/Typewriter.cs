using System.Text.RegularExpressions;

namespace Spirehop.Engine.Tweening;

/// <summary>Reveals the letters of a marked-up text, building a new string only when one more shows.</summary>
internal sealed partial class Typewriter(string text, Action<string> set)
{
    private readonly int[] letterEnds = [.. Letter().Matches(text).Select(letter => letter.Index + letter.Length)];
    private int shown = -1;

    public int LetterCount => letterEnds.Length;

    public void Show(float letters)
    {
        var count = Math.Clamp((int)letters, 0, LetterCount);
        if (count != shown)
        {
            shown = count;
            set(count == LetterCount ? text : text[..(count == 0 ? 0 : letterEnds[count - 1])]);
        }
    }

    // One character or surrogate pair, with the tags that stand before it.
    [GeneratedRegex(@"\G(?>(</?[a-z][^<>]*>)*)\p{Cs}?.", RegexOptions.Singleline)]
    private static partial Regex Letter();
}
