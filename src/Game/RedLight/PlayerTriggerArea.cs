/*
 * Relays the enter and exit callbacks as events and remembers who is inside, so that a listener
 * that subscribes late can read stayingPlayer.
 */
using Spirehop.Game.Character.Human;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.RedLight;

/// <summary>A volume that reports the runner coming and going.</summary>
public sealed class PlayerTriggerArea : Component, IPlayerEnterTriggerTaz, IPlayerExitTriggerTaz
{
    public event Action<HumanControllerVask>? OnTriggerPlayerEnter;
    public event Action<HumanControllerVask>? OnTriggerPlayerExit;

    public HumanControllerVask? stayingPlayer { get; private set; }

    public void OnPlayerEnter(HumanControllerVask player)
    {
        OnTriggerPlayerEnter?.Invoke(player);
        stayingPlayer = player;
    }

    public void OnPlayerExit(HumanControllerVask player)
    {
        // Handlers run before the field is cleared, so they can still read stayingPlayer.
        OnTriggerPlayerExit?.Invoke(player);
        stayingPlayer = null;
    }
}
