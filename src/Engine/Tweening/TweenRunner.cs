namespace Spirehop.Engine.Tweening;

/// <summary>Steps the running tweens once a frame, in the order in which they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    internal T Add<T>(T tween)
        where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    internal void Kill(object id)
    {
        foreach (var tween in tweens)
        {
            if (id.Equals(tween.Id))
            {
                tween.Kill();
            }
        }
    }

    internal void Step()
    {
        // A tween that a callback starts waits for the next frame: this frame's time is already spent.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Step(tweens[i]);
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    private static void Step(Tween tween)
    {
        if (tween.HasLostTarget)
        {
            tween.Kill();
        }

        if (!tween.IsActive || tween.IsInSequence)
        {
            return;
        }

        try
        {
            tween.Advance(tween.IsUnscaled ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception, tween.Target);
        }
    }
}
