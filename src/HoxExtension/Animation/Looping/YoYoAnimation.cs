namespace HoxExtension.Animation;

/// <summary>Travels to and fro, or one way again and again. It starts afresh each time it is enabled.</summary>
public sealed class YoYoAnimation : ShuttleAnim
{
    /// <summary>Jumps back to the start instead of travelling back.</summary>
    [Authored] private bool restart;

    private Vector3 root;

    protected override bool MustStartInEnable => true;

    protected override (Vector3 Start, Vector3 End) Path => PathAround(root);

    protected override void Awake() => root = Transform.LocalPosition;

    protected override IEnumerator<Wait> RoundTrip()
    {
        yield return Wait.For(Leg(Path.End, timeDo1, timeStay1));
        if (restart)
        {
            Transform.LocalPosition = Path.Start;
        }
        else
        {
            yield return Wait.For(Leg(Path.Start, timeDo2, timeStay2));
        }
    }
}
