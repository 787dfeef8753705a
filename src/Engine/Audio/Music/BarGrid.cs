namespace Spirehop.Engine.Audio.Music;

/// <summary>
/// The layout that notes and chords share: <c>|</c> parts the bars, and a bar's signs share its time equally.
/// <c>-</c> holds the sign before it and <c>.</c> is a rest.
/// </summary>
internal sealed class BarGrid
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public BarGrid(string text)
    {
        var isSounding = false;
        foreach (var bar in text.Split('|', Tidy))
        {
            var signs = bar.Split([' ', '\n'], Tidy);
            var length = 1f / signs.Length;
            foreach (var (index, sign) in signs.Index())
            {
                if (sign == "-" && isSounding)
                {
                    Cells[^1] = Cells[^1] with { Length = Cells[^1].Length + length };
                    continue;
                }

                isSounding = sign is not ("." or "-");
                if (isSounding)
                {
                    Cells.Add((sign, Bars + index * length, length));
                }
            }

            Bars++;
        }

        if (Cells.Count == 0)
        {
            throw new FormatException("There is nothing to play.");
        }
    }

    public int Bars { get; }

    /// <summary>The signs in order, with their times in bars.</summary>
    public List<(string Sign, float Start, float Length)> Cells { get; } = [];
}
