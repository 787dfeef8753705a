using HoxExtension;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Engine.Navigation;
using Spirehop.Engine.Tweening;

namespace RuvoBot;

/// <summary>Drives the navigation agent on its object for a bot, and carries it over links.</summary>
public class AgentController : Component
{
    private const int calculateInterval = 2;
    private const int BasePriority = 50;
    private const float TakeOffAngle = 20;

    /// <summary>Acceleration for each unit of speed.</summary>
    [Authored] public float baseAcceleration;

    /// <summary>Degrees a second for each unit of speed.</summary>
    [Authored] public float baseAngularSpeed;

    [Authored] public float maxBoostSpeed;
    [Authored] public float timeBoostSpeed;

    /// <summary>Seconds of a jump for each metre.</summary>
    [Authored] public float baseJumpTime;

    [Authored] public float minJumpTime;

    /// <summary>The height of a jump over the straight line to its end.</summary>
    [Authored] public float jumpForce;

    [Authored] public float jumpLookSpeed;
    [Authored] public bool changeAccelAfterOffMeshLink;
    [Authored] public float accelAfterOffMeshLink;
    [Authored] public float timeChangeAccel;

    private readonly List<Vector3> corner = [];
    private float speed;
    private Vector3 jumpDestination;
    private NavAgent agent;
    private bool isCheatingAcceleration;
    private Routine? jumpRoutine;
    private Routine? lookRoutine;
    private Tween? jumpTween;
    private Tween? boostTween;
    private int calculateCount;
    private LinkAction OffmeshLinkAction;

    /// <summary>A jump leaves the ground, with the link's bonus height.</summary>
    public event Action<float>? OnStartJump;

    public event Action? OnFinishJump;

    public bool isOnOffMeshLink { get; private set; }

    /// <summary>True from the turn toward a link's end until the landing.</summary>
    public bool isJumping { get; private set; }

    public bool isDoingOffMeshLink { get; private set; }

    public Vector3 targetDestination { get; private set; }

    public NavAgent Agent => agent;

    public Vector3 Velocity => agent.Velocity;

    public float MaxSpeed => agent.Speed;

    public float Acceleration => agent.Speed * baseAcceleration;

    public bool IsMoving => Velocity.Length() > 0.1f;

    public float SpeedPercent => agent.Speed > 0 ? Velocity.Length() / agent.Speed : 0;

    public bool IsReachTarget => Vector3.Distance(Transform.Position, agent.Destination) < 0.5f;

    /// <summary>The agent has come as near to its destination as the mesh lets it.</summary>
    public bool IsAtPathEnd => agent.Enabled && !agent.HasPath && agent.CurrentLink is null;

    protected bool isActivated { get; private set; }

    public void Active(bool active) => agent.Enabled = isActivated = active;

    public void SetDestination(Vector3 point)
    {
        if (agent.Enabled && !isDoingOffMeshLink)
        {
            targetDestination = point;
            agent.SetDestination(point);
        }
    }

    public void StopMove() => SetDestination(Transform.Position);

    public void SetSpeed(float value)
    {
        agent.Speed = speed = value;
        UpdateAcceleration();
    }

    public void SetPriority(int priority) => agent.Priority = priority + BasePriority;

    public virtual void SetPosition(Transform point)
    {
        if (!agent.Enabled)
        {
            Transform.Position = point.Position;
            return;
        }

        agent.Warp(point.Position);
        agent.Velocity = Vector3.Zero;
    }

    /// <summary>Adds speed for a while. Another boost prolongs it, and adds no more.</summary>
    public void Boost()
    {
        agent.Speed = speed + maxBoostSpeed;
        UpdateAcceleration();
        boostTween?.Kill();
        boostTween = AfterRealSeconds(timeBoostSpeed, () => agent.Speed = speed);
    }

    public void OverrideOffMeshLink(LinkAction action) => OffmeshLinkAction = action;

    public void StartOffmeshLink()
    {
        if (agent.CurrentLink is { } link)
        {
            (agent.UpdatesRotation, isDoingOffMeshLink) = (false, true);
            OffmeshLinkAction(agent.LinkEnd, link.SceneObject, CompleteOffMeshLink);
        }
    }

    /// <summary>The usual way over a link: turn to its end, then leap.</summary>
    public void Jump(Vector3 destination, SceneObject link, Action finish) =>
        jumpRoutine = StartRoutine(IEJump(destination, link.Get<OffMeshLinkExtension>()?.BonusForce ?? 0, finish));

    /// <summary>Gives up the link where the bot is, also when its jump is still turning to take off.</summary>
    public virtual void StopOffmeshLink()
    {
        (agent.UpdatesRotation, isDoingOffMeshLink, isJumping) = (true, false, false);
        jumpRoutine?.Stop();
        jumpTween?.Kill();
    }

    /// <summary>The way the bot should face.</summary>
    public Quaternion GetTargetLook()
    {
        if (isJumping)
        {
            return Transform.GetCharacterLookRotation(jumpDestination);
        }

        return corner.Count >= 2 && Vector3.DistanceSquared(Transform.Position, corner[1]) > 0.2f
            ? Transform.GetCharacterLookRotation(corner[1])
            : Transform.Rotation;
    }

    public Vector3 GetReachablePosition(Vector3 position) => position.SamplePosition(10);

    public float InteractionRange() => agent.StoppingDistance + 3;

    protected override void Awake()
    {
        agent = SceneObject.Require<NavAgent>();
        ReadCorners();
        OffmeshLinkAction = Jump;
    }

    protected override void Update()
    {
        isOnOffMeshLink = agent.CurrentLink is not null;
        if (agent.Enabled && !agent.CrossesLinks && !isDoingOffMeshLink && isOnOffMeshLink)
        {
            StartOffmeshLink();
        }

        if (++calculateCount > calculateInterval)
        {
            ReadCorners();
            calculateCount = 0;
        }

        if (Keyboard.WasPressed(Key.T))
        {
            Boost();
        }
    }

    protected override void OnDrawGizmos()
    {
        if (corner.Count >= 2)
        {
            Gizmos.DrawWireSphere(corner[1], 0.5f);
        }
    }

    private void ReadCorners()
    {
        corner.Clear();
        corner.AddRange(agent.Path.Corners);
    }

    private void UpdateAcceleration()
    {
        if (!isCheatingAcceleration)
        {
            agent.Acceleration = Acceleration;
        }

        agent.AngularSpeed = agent.Speed * baseAngularSpeed;
    }

    private void CompleteOffMeshLink()
    {
        if (changeAccelAfterOffMeshLink)
        {
            (agent.Acceleration, isCheatingAcceleration) = (accelAfterOffMeshLink, true);
            AfterRealSeconds(
                timeChangeAccel, () => (agent.Acceleration, isCheatingAcceleration) = (Acceleration, false));
        }

        (agent.UpdatesRotation, isDoingOffMeshLink) = (true, false);
        agent.CompleteLink();
    }

    private IEnumerator<Wait> IEJump(Vector3 destination, float bonus, Action finish)
    {
        var look = Transform.GetCharacterLookRotation(destination);
        (jumpDestination, isJumping) = (destination, true);

        // A jump that follows straight on a landing would be pulled both ways by the last one's turn, and never start.
        lookRoutine?.Stop();
        lookRoutine = StartRoutine(IELookJump(look));
        while (Rotations.Angle(Transform.Rotation, look) >= TakeOffAngle)
        {
            yield return Wait.NextFrame;
        }

        var haste = agent.Speed > 0 ? speed / agent.Speed : 1;
        var duration = MathF.Max(minJumpTime, Vector3.Distance(Transform.Position, destination) * baseJumpTime) * haste;
        OnStartJump?.Invoke(bonus);
        jumpTween = Transform.TweenJump(destination, jumpForce + bonus, duration).WithEase(Ease.Linear).OnComplete(() =>
        {
            finish();
            isJumping = false;
            OnFinishJump?.Invoke();
        });
    }

    private IEnumerator<Wait> IELookJump(Quaternion look)
    {
        while (isJumping)
        {
            Transform.Rotation = Rotations.Lerp(Transform.Rotation, look, Time.Delta * jumpLookSpeed);
            yield return Wait.NextFrame;
        }
    }

    private Tween AfterRealSeconds(float seconds, Action action) =>
        Tweens.After(seconds, action).Unscaled().DiesWith(this);
}
