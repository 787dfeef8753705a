using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Grounds;

/// <summary>A deadly piece of the course's floor: no shield saves from it, and there is no revive.</summary>
public sealed class TrapGroundVask : Component, IStandGround
{
    public void OnPlayerStanding(MovementControllerVask player) => player.Die(canRevive: false);

    public bool IsSkipNextLogics(MovementControllerVask player) => !player.IsInvincible;
}
