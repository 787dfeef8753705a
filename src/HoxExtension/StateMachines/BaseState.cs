namespace HoxExtension.StateMachines;

/// <summary>One state of a <see cref="StateMachine{T}"/>. This base is the idle placeholder.</summary>
public class BaseState<T>
{
    public T Owner => stateMachine.Owner;

    protected StateMachine<T> stateMachine { get; private set; }

    public void Init(StateMachine<T> stateMachine) => this.stateMachine = stateMachine;

    /// <summary>Runs once, when the machine has made and attached the state.</summary>
    public virtual void OnCreated()
    {
    }

    public virtual void Enter()
    {
    }

    /// <summary>The costly decisions, which the machine takes only every few frames.</summary>
    public virtual void HandleLogic()
    {
    }

    public virtual void FrameUpdate()
    {
    }

    /// <summary>Called by the owner in its physics step, not by the machine.</summary>
    public virtual void PhysicsUpdate()
    {
    }

    public virtual void Exit()
    {
    }
}
