using Spirehop.Game.Character.Human;

namespace Spirehop.Game.Map.Triggers;

/// <summary>Hears the first frame in which the runner's overlap scan no longer finds its object.</summary>
public interface IPlayerExitTriggerTaz
{
    void OnPlayerExit(HumanControllerVask player);
}
