namespace Spirehop.Engine.Tweening;

/// <summary>
/// Plays tweens on one timeline. A member keeps its ease and its completion; the clock and the loops are the
/// sequence's.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float shownTime = float.NegativeInfinity;

    internal TweenSequence(Component? target)
        : base(target, 0) => WithEase(Ease.Linear);

    /// <summary>Adds a tween that starts when all the others have ended.</summary>
    public TweenSequence Then(Tween tween) => At(Seconds, tween);

    /// <summary>Adds a tween that starts a number of seconds into the sequence.</summary>
    public TweenSequence At(float start, Tween tween)
    {
        tween.IsInSequence = true;
        members.Insert(members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        Seconds = MathF.Max(Seconds, start + tween.Seconds);
        return this;
    }

    private protected override float Begin() => Seconds;

    private protected override void Rewind()
    {
        Apply(0);
        shownTime = float.NegativeInfinity;
    }

    private protected override void Apply(float progress)
    {
        var before = shownTime;
        shownTime = progress * Seconds;

        // Going back, the latest member is undone first: of several that move one thing, the earliest has the say.
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (shownTime < members[i].Start && members[i].Start <= before)
            {
                members[i].Tween.Show(0);
            }
        }

        foreach (var (start, tween) in members)
        {
            var end = start + tween.Seconds;
            if (!IsActive || shownTime < start)
            {
                return;
            }

            if (shownTime < end)
            {
                tween.Show((shownTime - start) / tween.Seconds);
            }
            else if (before < end && tween.IsActive)
            {
                tween.Show(1);
                tween.RaiseCompleted();
            }
        }
    }
}
