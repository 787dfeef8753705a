namespace Spirehop.Engine.Tweening;

/// <summary>Carries one value from whatever it is when the tween begins to a goal.</summary>
internal sealed class ValueTween<T>(
    Component? target,
    Func<T> get,
    T goal,
    float seconds,
    Action<T> set,
    Func<T, T, float, T> blend,
    Func<T, T, float> distance) : Tween(target, seconds)
    where T : struct
{
    private T start;

    private protected override float Begin()
    {
        start = get();
        return distance(start, goal);
    }

    private protected override void Apply(float progress) => set(progress == 1 ? goal : blend(start, goal, progress));
}
