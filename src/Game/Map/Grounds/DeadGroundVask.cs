using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Grounds;

/// <summary>The deadly floor under a course: no shield saves from it, and there is no revive.</summary>
public sealed class DeadGroundVask : Component, IStandGround
{
    public int ID => InstanceId;

    public void OnPlayerStanding(MovementControllerVask player) => player.Die(canRevive: false);

    public bool IsSkipNextLogics(MovementControllerVask player) => !player.IsInvincible;
}
