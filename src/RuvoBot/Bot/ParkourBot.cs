using HoxExtension;
using HoxExtension.StateMachines;
using RuvoBot.Bot;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Engine.Physics;
using Spirehop.Engine.UI;

namespace RuvoBot;

/// <summary>A simulated player: it joins, runs a range of stages, rests and fails on the way, and leaves.</summary>
public abstract partial class ParkourBot : RecyclableObject
{
    private const int FramesBetweenDecisions = 15;
    private const float SmokeHeight = 1.4f;

    [Authored] public ParkourBotConfig config;
    [Authored] public AgentController controller;
    [Authored] protected WorldText nameText;
    [Authored] protected RecyclableObject smokeEffect;

    /// <summary>Called after the bot has left and gone back to the pool.</summary>
    public Action<ParkourBot>? OnDisconnect;

    private bool isTesting;
    private ParkourTestType testType;

    public int dieCount { get; private set; }

    public StateMachine<ParkourBot> stateMachine { get; private set; }

    public bool IsResting { get; internal set; }

    /// <summary>The bot is on the course and acting.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>A fall or a crash is under way.</summary>
    public bool IsSuiciding { get; private set; }

    public bool IsFalling { get; private set; }

    public bool isAlive { get; private set; }

    public ProfileData Profile { get; private set; }

    internal RandomDelayCaller checkDieDelay { get; private set; }

    internal RandomDelayCaller checkRestDelay { get; private set; }

    /// <summary>Whether there is ground below, within this frame's fall.</summary>
    public abstract bool CheckGround(out CastHit hit, float fallSpeed);

    /// <summary>Whether something stands straight ahead.</summary>
    public abstract bool CheckFront(out CastHit hit);

    /// <summary>Puts a freshly spawned bot on the course.</summary>
    public void Connect(AreaIndex index, bool test)
    {
        (CurrentAreaIndex, isTesting, dieCount, IsConnected) = (index, test, 0, true);
        (Profile.Stage, moveTarget, isAlive) = (index.Start, null, true);
        RearmChances();
        nameText.Value = Profile.Name = ParkourBotManager.Ins.DrawName();
        StartNewArea(true);
        controller.Active(true);
        stateMachine.ChangeState<MoveState>();
        Smoke();
        OnConnected();
    }

    public void SetPriority(int priority) => controller.SetPriority(priority);

    public void Test(ParkourTestType type) => (isTesting, testType) = (true, type);

    public void FallSuicide(Action finish) => StartRoutine(IEFall(config.startSuicideVelocity, finish));

    public void CrashSuicide(Action finish, float distance) => StartRoutine(IECrash(finish, distance));

    public virtual void Die()
    {
        isAlive = false;
        dieCount++;
        if (!controller.isDoingOffMeshLink)
        {
            controller.StopMove();
        }

        stateMachine.ChangeState<DieState>();
        suicidePoint = null;
    }

    public void SetAlive()
    {
        isAlive = true;
        controller.Active(true);
    }

    /// <summary>Comes back to life at the start of the bot's stage.</summary>
    public virtual void Revive() => Respawn();

    public override void OnRecycled()
    {
        (IsConnected, IsSuiciding) = (false, false);
        StopOffMeshLink();
        controller.Active(false);
        base.OnRecycled();
    }

    /// <summary>
    /// For a bot with no way to its target. It costs a life, so that even a hopeless stage is left in the end.
    /// </summary>
    internal void GiveUpStage()
    {
        dieCount++;
        Respawn();
    }

    protected override void Awake()
    {
        Profile = new ProfileData("", 0, false);
        stateMachine = new StateMachine<ParkourBot>(this, FramesBetweenDecisions);
        CalculationConfigs.Copy(config.higherConfigs[0]);
        checkDieDelay = new RandomDelayCaller(config.delayCheckDieConfig);
        checkRestDelay = new RandomDelayCaller(config.delayCheckRestConfig);
    }

    protected override void Update()
    {
        stateMachine.FrameUpdate();
        if (!isAlive && controller.Agent.HasPath)
        {
            // A bot that died on a link could not be stopped there, and would run on once it has landed.
            controller.StopMove();
        }

        Calculation();
        if (Keyboard.WasChordPressed(Key.P, Key.Digit1) && isAlive && (suicidePoint = GetSuicidePoint()) is not null)
        {
            stateMachine.ChangeState<SuicideState>();
        }

        if (Keyboard.WasChordPressed(Key.P, Key.Digit2) && isAlive)
        {
            stateMachine.ChangeState<RestState>();
        }
    }

    protected override void FixedUpdate() => stateMachine.CurrentState.PhysicsUpdate();

    protected override void OnDrawGizmos()
    {
        if ((suicidePoint?.Transform ?? moveTarget) is { } goal)
        {
            Gizmos.Color = suicidePoint is null ? Color.Blue : Color.Red;
            Gizmos.DrawLine(Transform.Position, goal.Position);
        }
    }

    /// <summary>Dresses the bot.</summary>
    protected abstract void OnConnected();

    /// <summary>Each frame, after the decisions.</summary>
    protected virtual void Calculation()
    {
    }

    protected virtual void StopOffMeshLink() => controller.StopOffmeshLink();

    /// <summary>Drops to its death from a floor that is no longer there.</summary>
    protected void LoseFooting()
    {
        stateMachine.ChangeState<SuicideState>();
        StartRoutine(IEFall(0, Die));
    }

    private void Respawn()
    {
        SetAlive();
        Smoke();
        StartNewArea(true);
        RearmChances();
        Smoke();
        if (dieCount >= config.maxDie)
        {
            Leave();
        }
    }

    private void RearmChances()
    {
        checkDieDelay.ResetNextTime();
        checkRestDelay.ResetNextTime();
    }

    private void Smoke() => PoolObjects.Ins.Spawn(smokeEffect, Transform.Position + Vectors.Up * SmokeHeight);

    private void Leave()
    {
        if (IsConnected)
        {
            StartRoutine(IEDisconnect());
        }
    }

    private IEnumerator<Wait> IEDisconnect()
    {
        IsConnected = false;
        yield return Wait.Seconds(config.timeWaitDisconnect);
        Recycle();
        OnDisconnect?.Invoke(this);
        Smoke();
    }

    private IEnumerator<Wait> IEFall(float verticalSpeed, Action finish)
    {
        var fall = new BotFall(this, LeaveMesh(), verticalSpeed);
        while (fall.Step())
        {
            IsFalling = fall.IsAirborne;
            yield return Wait.NextFrame;
        }

        (IsSuiciding, IsFalling) = (false, false);
        if (fall.IsBlocked)
        {
            RunOn();
        }
        else
        {
            finish();
        }
    }

    /// <summary>
    /// Gives up a place to fail that the bot cannot get over to, like one that it has left behind, and goes on.
    /// </summary>
    private void RunOn()
    {
        suicidePoint = null;
        controller.Active(true);
        stateMachine.ChangeState<MoveState>();
    }

    private IEnumerator<Wait> IECrash(Action finish, float distance)
    {
        var (speed, start) = (LeaveMesh(), Transform.Position);
        while (speed > 0 && Vector3.Distance(start, Transform.Position) < distance)
        {
            Transform.Position += Transform.Forward.Flat() * speed * Time.Delta;
            yield return Wait.NextFrame;
        }

        IsSuiciding = false;
        finish();
    }

    /// <summary>Takes the bot out of its agent's hands, and returns the speed that it keeps.</summary>
    private float LeaveMesh()
    {
        StopOffMeshLink();
        controller.Active(false);
        IsSuiciding = true;
        return controller.MaxSpeed;
    }
}
