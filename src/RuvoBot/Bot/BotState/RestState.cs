using HoxExtension.StateMachines;

namespace RuvoBot;

/// <summary>Stands for a while, as a player does who sizes up the next jump.</summary>
public sealed class RestState : BaseState<ParkourBot>
{
    private float timeEnter;
    private float timeRest;

    public override void Enter()
    {
        timeEnter = Time.Now;
        timeRest = Rng.Range(Owner.config.minTimeRest, Owner.config.maxTimeRest);
        Owner.IsResting = true;
        Owner.controller.StopMove();
    }

    public override void HandleLogic()
    {
        if (Time.Now > timeEnter + timeRest)
        {
            stateMachine.ChangeState<MoveState>();
        }
    }

    public override void Exit() => Owner.IsResting = false;
}
