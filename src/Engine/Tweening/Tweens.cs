using Spirehop.Engine.Hosting;

namespace Spirehop.Engine.Tweening;

/// <summary>Starts tweens. They run on scaled time and ease out unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>Runs an action after a delay.</summary>
    public static Tween After(float seconds, Action? action) => Value(null, 0, 1, seconds, _ => { }).OnComplete(action);

    /// <summary>Hands a number to a setter at every step on its way between two values.</summary>
    public static Tween Value(Component? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, to, seconds, set);

    /// <summary>Carries a property to a goal from the value that it has when the tween begins.</summary>
    public static Tween To(Component? target, Func<float> get, float to, float seconds, Action<float> set) =>
        Start(new ValueTween<float>(target, get, to, seconds, set, float.Lerp, (a, b) => MathF.Abs(b - a)));

    public static Tween To(Component? target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Start(new ValueTween<Vector2>(target, get, to, seconds, set, Vector2.Lerp, Vector2.Distance));

    public static Tween To(Component? target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Start(new ValueTween<Vector3>(target, get, to, seconds, set, Vector3.Lerp, Vector3.Distance));

    public static Tween To(Component? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Start(new ValueTween<Color>(target, get, to, seconds, set, Color.Lerp, (_, _) => 1));

    /// <summary>Turns the shortest way.</summary>
    public static Tween To(
        Component? target, Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set) =>
        Start(new ValueTween<Quaternion>(target, get, to, seconds, set, Quaternion.Slerp, Rotations.Angle));

    /// <summary>Types a text letter by letter. Markup tags take no time and never show in halves.</summary>
    public static Tween Typing(Component? target, string text, float seconds, Action<string> set)
    {
        var typewriter = new Typewriter(text, set);
        return Value(target, 0, typewriter.LetterCount, seconds, typewriter.Show).WithEase(Ease.Linear);
    }

    /// <summary>An empty timeline, to be filled before the next tween step.</summary>
    public static TweenSequence Sequence(Component? target = null) => Start(new TweenSequence(target));

    /// <summary>Kills every tween with an id, without completing it.</summary>
    public static void Kill(object id) => Runtime.Current.Tweens.Kill(id);

    internal static T Start<T>(T tween)
        where T : Tween => Runtime.Current.Tweens.Add(tween);
}
