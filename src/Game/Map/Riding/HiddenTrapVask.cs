using Spirehop.Game.Character.Vehicles;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Riding;

/// <summary>A trap that shows itself only when a rider is on it. One that is not active is a decoy.</summary>
public sealed class HiddenTrapVask : PlayerTriggerVask
{
    [Authored] private bool isActive;
    [Authored] private SceneObject effect;

    protected override void Start() => effect.SetActive(false);

    protected override void OnPlayerEnter(PhysicBaseCharacterVask player)
    {
        if (isActive)
        {
            effect.SetActive(true);
            player.Die(canRevive: true);
        }
    }
}
