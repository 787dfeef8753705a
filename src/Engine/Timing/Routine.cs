namespace Spirehop.Engine.Timing;

/// <summary>Work spread over frames. It ends when it runs out, is stopped, or its object is deactivated.</summary>
public sealed class Routine
{
    // Frame times are floats, so sixty of them add up to a hair less than a second.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly int ownerEpoch;

    /// <summary>The steps that wait for <see cref="current"/> to end; made only for a routine that nests.</summary>
    private Stack<IEnumerator<Wait>>? outer;

    /// <summary>The steps being run; null once the routine has run out.</summary>
    private IEnumerator<Wait>? current;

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
        current = firstSteps;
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
        var steps = current!;
        waiting = null;
        if (!steps.MoveNext())
        {
            current = outer is { Count: > 0 } ? outer.Pop() : null;
            ended |= current is null;
        }
        else if (steps.Current.Inner is { } inner)
        {
            (outer ??= new()).Push(steps);
            current = inner;
        }
        else
        {
            waiting = steps.Current;
            yieldedFrame = clock.Frame;
            dueTime = steps.Current.Read(clock) + steps.Current.Duration;
        }
    }
}
