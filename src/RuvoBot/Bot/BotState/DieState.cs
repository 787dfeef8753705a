using HoxExtension.StateMachines;

namespace RuvoBot;

/// <summary>Lies where it died until it is time to revive.</summary>
public sealed class DieState : BaseState<ParkourBot>
{
    private float timeEnter;

    public override void Enter() => timeEnter = Time.Now;

    public override void HandleLogic()
    {
        if (Time.Now > timeEnter + Owner.config.timeRevive)
        {
            Owner.Revive();
            stateMachine.ChangeState<MoveState>();
        }
    }
}
