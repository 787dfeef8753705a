using Spirehop.Game.Character.Human;

namespace Spirehop.Game.Map.Triggers;

/// <summary>Hears the first frame in which the runner's overlap scan finds its object.</summary>
public interface IPlayerEnterTriggerTaz
{
    void OnPlayerEnter(HumanControllerVask player);
}
