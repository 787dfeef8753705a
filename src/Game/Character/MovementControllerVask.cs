using HoxExtension;

namespace Spirehop.Game.Character;

/// <summary>What the rest of the game knows of whatever moves the player's character.</summary>
public abstract class MovementControllerVask : Component
{
    [Authored] public Transform cameraFollowPoint;
    [Authored] protected ControllerType controlType;
    [Authored] private SceneObject shield;
    [Authored] private Transform rootParent;

    /// <summary>Flight was switched on or off, by any controller.</summary>
    public static event Action<bool>? OnToggleFly;

    /// <summary>This controller died; the argument says whether it may be revived.</summary>
    public event Action<bool>? OnDeadEvent;

    public ControllerType ControlType => controlType;

    /// <summary>It takes input and moves.</summary>
    public bool IsActivated { get; protected set; }

    public bool IsAlive { get; protected set; } = true;

    /// <summary>The shield is on: deaths that could be revived do not happen.</summary>
    public bool IsInvincible { get; private set; }

    public bool DoubleJumpOn { get; set; }
    public bool HighJumpOn { get; set; }
    public bool RecoilOn { get; set; }
    public bool IsFlying { get; private set; }

    protected int maxJumpCount => DoubleJumpOn ? 2 : 1;

    /// <summary>The vertical velocity: negative when falling.</summary>
    public abstract float GetFallVelocity();

    public abstract void Move(Vector2 input);

    public abstract void SetPosition(Vector3 position);

    public abstract void SetRotation(Quaternion rotation);

    /// <summary>Jumps by an outside force.</summary>
    public abstract void JumpSpring(float force);

    public virtual void Revive() => IsAlive = true;

    public virtual void Active() => IsActivated = true;

    public virtual void Deactivate() => IsActivated = false;

    public virtual void StartFly() => ToggleFly(true);

    public virtual void StopFly() => ToggleFly(false);

    /// <summary>Forgets what it knew of a world that is gone.</summary>
    public virtual void Clear()
    {
    }

    public void Die(bool canRevive)
    {
        if (!IsAlive || (canRevive && IsInvincible))
        {
            return;
        }

        OnDead();
        OnDeadEvent?.Invoke(canRevive);
    }

    public void ToggleShield(bool active)
    {
        IsInvincible = active;
        shield.SetActive(active);
    }

    /// <summary>Gets off whatever has been carrying it.</summary>
    public void ReturnRoot() => Transform.SetParent(rootParent);

    protected virtual void OnDead()
    {
        IsAlive = false;
        Vibrator.SoftVibrate();
    }

    protected void ToggleFly(bool active)
    {
        IsFlying = active;
        OnToggleFly?.Invoke(active);
    }
}
