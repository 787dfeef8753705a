namespace Spirehop.Engine.Tweening;

/// <summary>
/// A smooth line through keys that never overshoots them, and is level before the first and after the last.
/// Content writes a constant (<c>2</c>), values spread evenly from time 0 to 1 (<c>[0, 1, 0]</c>), or values by
/// time (<c>{ 0: 0, 0.2: 1, 1: 0 }</c>).
/// </summary>
public sealed class Curve : IAuthoredValue<Curve>
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new ArgumentException("a curve needs at least one key, and its times must rise");
        }

        this.keys = keys;
        slopes = keys.Length == 1 ? [0] : [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    /// <summary>A curve through values spread evenly from time 0 to time 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => (i / MathF.Max(1, values.Length - 1), value))]);

    static Curve IAuthoredValue<Curve>.Read(ContentNode node)
    {
        try
        {
            return node switch
            {
                MapNode map => new([.. map.Fields.Select(key =>
                    (new TextNode(key.Value.Origin, key.Key).AsNumber(), key.Value.AsNumber()))]),
                ListNode list => Through([.. list.Items.Select(item => item.AsNumber())]),
                _ => Through(node.AsNumber()),
            };
        }
        catch (ArgumentException problem)
        {
            throw node.Error(problem.Message);
        }
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var span = keys[i].Time - keys[i - 1].Time;
                var t = (time - keys[i - 1].Time) / span;
                var bend = span * t * (1 - t) * (slopes[i - 1] * (1 - t) - slopes[i] * t);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.SmoothStep(t)) + bend;
            }
        }

        return keys[^1].Value;
    }

    private float SlopeAt(int key)
    {
        // A curve that ends on its first value is taken for a cycle, whose ends must meet without a kink.
        var last = keys.Length - 1;
        var isCycle = keys[0].Value == keys[last].Value;
        var before = SlopeUpTo(key > 0 ? key : isCycle ? last : 1);
        var after = SlopeUpTo(key < last ? key + 1 : isCycle ? 1 : last);

        // The harmonic mean is level at a peak and never steep enough to overshoot the next key.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeUpTo(int key) => (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
}
