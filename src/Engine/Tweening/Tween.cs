namespace Spirehop.Engine.Tweening;

/// <summary>
/// A change that plays out over time. It starts by itself at the next tween step, so options can be chained on
/// first. It outlives the deactivation of its target and dies with the target's destruction.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of passes of a tween that never ends.</summary>
    public const int Forever = -1;

    private Ease ease;
    private Curve? curve;
    private int passes = 1;
    private LoopType loopType;
    private bool isSpeedBased;
    private Action? completed;
    private bool hasBegun;
    private int passesDone;
    private float passTime;

    private protected Tween(Component? target, float seconds)
    {
        if (float.IsNaN(seconds))
        {
            throw new ArgumentException("A tween's duration must be a number.", nameof(seconds));
        }

        Target = target;
        Seconds = MathF.Max(0, seconds);
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal Component? Target { get; private set; }

    internal object? Id { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence moves its members itself, and the runner leaves them alone.</summary>
    internal bool IsInSequence { get; set; }

    /// <summary>The length of one pass.</summary>
    internal float Seconds { get; private protected set; }

    internal bool HasLostTarget => Target is { IsDestroyed: true };

    private bool IsGoingBack => loopType == LoopType.Yoyo && passesDone % 2 == 1;

    public Tween WithEase(Ease value)
    {
        ease = value;
        curve = null;
        return this;
    }

    /// <summary>Eases by a curve from time 0 to 1. Without a curve the ease stays as it is.</summary>
    public Tween WithEase(Curve? value)
    {
        curve = value;
        return this;
    }

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Plays a number of passes: for ever when it is negative, and once when it is 0.</summary>
    public Tween Loop(int count = Forever, LoopType type = LoopType.Restart)
    {
        passes = count < 0 ? Forever : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>Reads the duration as a speed: units, or for a rotation degrees, a second.</summary>
    public Tween SpeedBased(bool speedBased = true)
    {
        isSpeedBased = speedBased;
        return this;
    }

    /// <summary>Tags the tween for <see cref="Tweens.Kill"/>.</summary>
    public Tween WithId(object? id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ends the tween, without completing it, when the component's object is destroyed.</summary>
    public Tween DiesWith(Component target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds something to run after the last pass. A killed tween never runs it.</summary>
    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>For a routine to yield: waits until the tween has completed or been killed.</summary>
    public Wait WaitForEnd() => Wait.Until(() => !IsActive);

    /// <summary>Stops where it is. Harmless on a tween that has already ended.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion. An endless tween ends with its present pass.</summary>
    public void Complete()
    {
        if (!IsActive || HasLostTarget)
        {
            return;
        }

        if (passes != Forever)
        {
            passesDone = passes - 1;
        }

        Show(IsGoingBack ? 0 : 1);
        Finish();
    }

    internal void Advance(float delta)
    {
        BeginOnce();
        passTime += delta;
        while (IsActive && passTime >= Seconds)
        {
            // Every pass is shown to its end, so that a long frame skips no waypoint or member of a sequence.
            Show(IsGoingBack ? 0 : 1);
            if (passesDone + 1 == passes)
            {
                Finish();
                return;
            }

            passesDone++;
            passTime -= Seconds;
            if (loopType == LoopType.Restart)
            {
                Rewind();
            }

            if (Seconds == 0)
            {
                return;
            }
        }

        var time = passTime / Seconds;
        Show(IsGoingBack ? 1 - time : time);
    }

    /// <summary>Shows the state at a share of one pass.</summary>
    internal void Show(float time)
    {
        if (IsActive && !HasLostTarget)
        {
            BeginOnce();
            Apply(curve?.Evaluate(time) ?? ease.Evaluate(time));
        }
    }

    internal void RaiseCompleted() => completed?.Invoke();

    /// <summary>Reads the starting state, as late as possible, and returns the distance to go.</summary>
    private protected abstract float Begin();

    private protected abstract void Apply(float progress);

    /// <summary>Called when a loop jumps back to its start.</summary>
    private protected virtual void Rewind()
    {
    }

    private void BeginOnce()
    {
        if (hasBegun)
        {
            return;
        }

        hasBegun = true;
        var distance = Begin();
        if (isSpeedBased)
        {
            Seconds = distance > 0 ? distance / Seconds : 0;
        }
    }

    private void Finish()
    {
        if (IsActive)
        {
            IsActive = false;
            RaiseCompleted();
        }
    }
}
