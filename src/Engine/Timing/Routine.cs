namespace Spirehop.Engine.Timing;

/// <summary>Work spread over frames. It ends when it runs out, is stopped, or its object is deactivated.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty of them add up to a hair less than a second.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly int ownerEpoch;
    private readonly Stack<IEnumerator<Wait>> steps = new();

    /// <summary>Null when the next step may follow at once.</summary>
    private Wait? waiting;
    private double dueTime;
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

    private bool IsDue(GameClock clock) => waiting switch
    {
        null => true,
        { Condition: { } condition } => condition(),
        { } wait => clock.Frame > yieldedFrame && wait.Read(clock) + Tolerance >= dueTime,
    };

    private void Step(GameClock clock)
    {
        var current = steps.Peek();
        waiting = null;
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
            dueTime = current.Current.Read(clock) + current.Current.Duration;
        }
    }
}
