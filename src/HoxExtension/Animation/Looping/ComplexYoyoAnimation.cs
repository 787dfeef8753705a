using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>Travels to and fro. When it is reversed, each direction keeps its own time and stay.</summary>
public sealed class ComplexYoyoAnimation : ShuttleAnim
{
    /// <summary>A note for authors: the travel is always to and fro.</summary>
    [Authored] private LoopType loopType = LoopType.Yoyo;

    private (Vector3 Start, Vector3 End)? savePath;

    public float TimeDo1 => reverse ? timeDo2 : timeDo1;

    public float TimeDo2 => reverse ? timeDo1 : timeDo2;

    public float TimeStay1 => reverse ? timeStay2 : timeStay1;

    public float TimeStay2 => reverse ? timeStay1 : timeStay2;

    protected override bool MustStartInEnable => false;

    protected override (Vector3 Start, Vector3 End) Path => savePath ?? PathAround(Transform.LocalPosition);

    protected override void Awake() => savePath = Path;

    protected override IEnumerator<Wait> RoundTrip()
    {
        yield return Wait.For(Leg(Path.End, TimeDo1, TimeStay1));
        yield return Wait.For(Leg(Path.Start, TimeDo2, TimeStay2));
    }
}
