/*
 * Gives the bot a chance to fail, then to rest, and only then steers it to its waypoint. The
 * timers, odds and target live on the Owner; a successful roll hands over to SuicideState or
 * RestState.
 */
using HoxExtension;
using HoxExtension.StateMachines;

namespace RuvoBot;

/// <summary>Runs to the next waypoint, now and then deciding to fail or to rest.</summary>
public sealed class MoveState : BaseState<ParkourBot>
{
    private BotSuicidePoint? suicidePoint;

    public override void HandleLogic()
    {
        // A bot on a link makes neither roll. After a successful roll the state has already
        // changed, so steering here would override it.
        if (!Owner.IsConnected || (!Owner.controller.isDoingOffMeshLink && (TryFail() || TryRest())))
        {
            return;
        }

        if (Owner.moveTarget is { } target)
        {
            Owner.controller.SetDestination(target.Position);
            if (Owner.IsReachTarget(target.Position))
            {
                Owner.CompleteTarget();
            }
            else if (Owner.controller.IsAtPathEnd)
            {
                Owner.GiveUpStage();
            }
        }
    }

    private bool TryFail()
    {
        suicidePoint = Owner.GetSuicidePoint();
        if (suicidePoint is null || !Owner.checkDieDelay.Call()
            || !RandomExtension.Bool(Owner.CalculationConfigs.DieRatio))
        {
            return false;
        }

        // Set before the change of state, because SuicideState does nothing while the Owner's
        // point is null.
        Owner.suicidePoint = suicidePoint;
        stateMachine.ChangeState<SuicideState>();
        return true;
    }

    private bool TryRest()
    {
        if (!Owner.checkRestDelay.Call() || !RandomExtension.Bool(Owner.CalculationConfigs.RestRatio))
        {
            return false;
        }

        stateMachine.ChangeState<RestState>();
        return true;
    }
}
