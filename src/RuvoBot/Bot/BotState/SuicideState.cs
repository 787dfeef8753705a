using HoxExtension.StateMachines;

namespace RuvoBot;

/// <summary>Runs to the chosen place and fails there.</summary>
public sealed class SuicideState : BaseState<ParkourBot>
{
    private const float StartDistance = 2;

    /// <summary>Whether the bot is set to fail. Cleared each time the state begins.</summary>
    public bool isPrepared { get; private set; }

    public override void Enter() => isPrepared = false;

    public override void HandleLogic()
    {
        if (Owner.IsSuiciding || Owner.suicidePoint is not { } point)
        {
            return;
        }

        Owner.controller.SetDestination(point.Transform.Position);
        if (Vector3.Distance(Owner.Transform.Position, point.Transform.Position) <= StartDistance)
        {
            Fail(point);
        }
        else if (Owner.controller.IsAtPathEnd)
        {
            // Links lead one way only, so the place may be one that the bot has left behind for good.
            Owner.suicidePoint = null;
            stateMachine.ChangeState<MoveState>();
        }
    }

    private void Fail(BotSuicidePoint point)
    {
        if (point.SuicideType == SuicideType.Crash)
        {
            Owner.CrashSuicide(Owner.Die, point.CrashDistance);
        }
        else
        {
            Owner.FallSuicide(Owner.Die);
        }
    }
}
