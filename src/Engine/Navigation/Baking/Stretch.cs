namespace Spirehop.Engine.Navigation.Baking;

/// <summary>A part of an edge, in shares of its length.</summary>
internal readonly record struct Stretch(float From, float To)
{
    public static Stretch Whole => new(0, 1);

    public float Share => To - From;

    /// <summary>The part where a linear measure, given at the two ends of the edge, is not negative.</summary>
    public Stretch Where(float atStart, float atEnd)
    {
        if (atStart >= 0 == atEnd >= 0)
        {
            return atStart >= 0 ? this : default;
        }

        var crossing = atStart / (atStart - atEnd);
        return atStart < 0 ? new Stretch(MathF.Max(From, crossing), To) : new Stretch(From, MathF.Min(To, crossing));
    }

    /// <summary>The part where a linear measure stays within a limit either side of zero.</summary>
    public Stretch Within(float limit, float atStart, float atEnd) =>
        Where(limit - atStart, limit - atEnd).Where(limit + atStart, limit + atEnd);

    /// <summary>The parts of the edge, longer than a given share, that none of the stretches covers.</summary>
    public static IEnumerable<Stretch> Gaps(IEnumerable<Stretch> covered, float shortest)
    {
        var reached = 0f;
        foreach (var stretch in covered.Where(s => s.Share > 0).OrderBy(s => s.From).Append(new Stretch(1, 1)))
        {
            if (stretch.From - reached > shortest)
            {
                yield return new Stretch(reached, stretch.From);
            }

            reached = MathF.Max(reached, stretch.To);
        }
    }
}
