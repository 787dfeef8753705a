using Spirehop.Game.Character.Human;

namespace Spirehop.Game.Map.Triggers;

/// <summary>Hears every frame in which the runner's overlap scan finds its object, the first included.</summary>
public interface IPlayerStayTriggerTaz
{
    void OnPlayerStay(HumanControllerVask player);
}
