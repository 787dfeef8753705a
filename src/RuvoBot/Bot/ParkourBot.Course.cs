using HoxExtension;

namespace RuvoBot;

// The bot's progress: from group to group and from area to area, at the pace that its place in the race calls for.
public abstract partial class ParkourBot
{
    private readonly List<BotSuicidePoint> suicideCandidates = [];

    public AreaIndex CurrentAreaIndex { get; protected set; }

    /// <summary>The bot carries on from where it fell, and has not reached a target since.</summary>
    public bool isGoingBack { get; protected set; }

    /// <summary>The waypoint that the bot runs to.</summary>
    public Transform? moveTarget { get; private set; }

    /// <summary>The bot's own copy of its present speed set.</summary>
    public RuvoBotCalculationConfig CalculationConfigs { get; } = new();

    /// <summary>The group that the target belongs to.</summary>
    public AreaPointGroup CurrentPointGroup { get; private set; }

    public ParkourArea CurrentArea { get; private set; }

    public ParkourArea NextArea { get; private set; }

    public BotSuicidePoint? suicidePoint { get; internal set; }

    public Vector3 MoveDirection =>
        moveTarget is null ? Transform.Forward : (moveTarget.Position - Transform.Position).Normalized();

    /// <summary>Begins the bot's stage; with <paramref name="init"/> it is also put at the stage's start.</summary>
    public void StartNewArea(bool init)
    {
        UpdateArea();
        var isDone = Profile.Stage >= CurrentAreaIndex.End;
        if (!isDone && CurrentArea.Skip)
        {
            Profile.Stage++;
            StartNewArea(true);
            return;
        }

        // Also for a bot that is done: it stays in view for a while, and must not do so in mid-air. A jump or a climb
        // still under way is given up first, or its tweens would carry the bot back onto the link.
        if (init && CurrentArea.FirstPointGroup.GetRandomPoint() is { } start)
        {
            StopOffMeshLink();
            controller.SetPosition(start);
        }

        if (isDone)
        {
            Leave();
        }
        else
        {
            SetUpNextGroup();
        }
    }

    public void SetUpNextGroup()
    {
        if (!CurrentPointGroup.HasNext)
        {
            NextArea.Connect(this);
        }

        CurrentPointGroup = CurrentPointGroup.GetRandomNextGroup() ?? NextArea.FirstPointGroup;
        moveTarget = CurrentPointGroup.GetRandomPoint();
        if (moveTarget is not null)
        {
            controller.SetDestination(moveTarget.Position);
        }
    }

    /// <summary>The bot has reached its target.</summary>
    public void CompleteTarget()
    {
        if (CurrentPointGroup == NextArea.FirstPointGroup)
        {
            Profile.Stage++;
            StartNewArea(false);
        }
        else if (CurrentPointGroup.HasNext)
        {
            SetUpNextGroup();
            if (RandomExtension.Bool(CalculationConfigs.RestRatio))
            {
                stateMachine.ChangeState<RestState>();
            }
        }
        else if (Profile.Stage < CurrentAreaIndex.End)
        {
            SetUpNextGroup();
        }
        else
        {
            Leave();
        }

        OnCompleteTarget();
    }

    /// <summary>Picks the speed set anew.</summary>
    public void UpdateConfigs()
    {
        CalculationConfigs.Copy(isGoingBack ? config.goingBackConfig : isTesting ? config.testConfig : RaceConfig());
        controller.SetSpeed(CalculationConfigs.MoveSpeed);
    }

    /// <summary>One of the present group's places to fail that lie ahead, if there are any.</summary>
    public BotSuicidePoint? GetSuicidePoint()
    {
        CurrentPointGroup.GetValidSuicidePoints(
            Transform.Position, MoveDirection, config.minFrontDistance, suicideCandidates);
        return suicideCandidates.RandomElement();
    }

    public bool IsReachTarget(Vector3 point) => Vector3.Distance(Transform.Position, point) < config.reachTargetRange;

    protected virtual void OnCompleteTarget()
    {
    }

    private RuvoBotCalculationConfig RaceConfig()
    {
        var gap = Profile.Stage - (ParkourBotManager.Ins.playerProfile?.Stage ?? 0);
        return (gap >= 0 ? config.higherConfigs.GetElementClamp(gap) : config.lowerConfigs.GetElementClamp(-gap - 1))!;
    }

    private void UpdateArea()
    {
        // A bot from the pool may last have run in a world that is gone.
        if (CurrentArea is { IsDestroyed: false })
        {
            CurrentArea.Disconnect(this);
        }

        CurrentArea = ParkourAreaManager.Ins.GetArea(Profile.Stage);
        NextArea = ParkourAreaManager.Ins.GetArea(Profile.Stage + 1);
        CurrentPointGroup = CurrentArea.FirstPointGroup;
        CurrentArea.Connect(this);
        UpdateConfigs();
    }
}
