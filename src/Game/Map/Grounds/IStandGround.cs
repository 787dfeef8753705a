using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Grounds;

/// <summary>A ground that does something to whoever stands on it.</summary>
public interface IStandGround
{
    /// <summary>Called at the landing, and in every frame of standing.</summary>
    void OnPlayerStanding(MovementControllerVask player);

    /// <summary>Whether the ground takes the place of the usual landing: its sound and getting the jump back.</summary>
    bool IsSkipNextLogics(MovementControllerVask player);
}
