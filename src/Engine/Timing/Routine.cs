namespace Spirehop.Engine.Timing;

/// <summary>Work spread over frames. It ends when it runs out, is stopped, or its object is deactivated.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty of them add up to a hair less than a second.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly int ownerEpoch;
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private Wait waiting;
    private double due;
    private long yieldedFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> firstSteps)
    {
        this.owner = owner;
        ownerEpoch = owner.RoutineEpoch;
        ended = !owner.SceneObject.ActiveInHierarchy;
        steps.Push(firstSteps);
    }

    public bool IsRunning => !ended && owner.RoutineEpoch == ownerEpoch;

    /// <summary>Ends the routine; a step in progress runs to its next yield.</summary>
    public void Stop() => ended = true;

    internal void Resume(GameClock clock)
    {
        try
        {
            while (IsRunning && IsDue(clock))
            {
                Step(clock);
            }
        }
        catch (Exception failure)
        {
            ended = true;
            Log.Exception(failure, owner);
        }
    }

    private bool IsDue(GameClock clock)
    {
        if (waiting.Condition is { } condition)
        {
            return condition();
        }

        return due == 0 || (clock.Frame > yieldedFrame && Read(clock) + Tolerance >= due);
    }

    private void Step(GameClock clock)
    {
        var current = steps.Peek();
        (waiting, due) = (default, 0);
        if (!current.MoveNext())
        {
            steps.Pop();
            ended |= steps.Count == 0;
        }
        else if (current.Current.Inner is { } inner)
        {
            steps.Push(inner);
        }
        else
        {
            waiting = current.Current;
            yieldedFrame = clock.Frame;
            due = Math.Max(Read(clock) + waiting.Duration, double.Epsilon);
        }
    }

    private double Read(GameClock clock) => waiting.InRealTime ? clock.RealNow : clock.Now;
}
