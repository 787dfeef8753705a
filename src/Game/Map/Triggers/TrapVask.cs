using HoxExtension;
using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Triggers;

/// <summary>A volume that kills. The shield saves from it, and the death can be revived.</summary>
public sealed class TrapVask : ControllerTriggerVask
{
    [Authored] private RecyclableObject? effect;
    [Authored] private bool spawnEffectAtPlayer;

    /// <summary>The trap is spent by a touch, until the next revive.</summary>
    [Authored] private bool disapearAfterAffect;

    protected override void OnControllerEnter(MovementControllerVask player)
    {
        Log.Info("Controller enter");
        player.Die(canRevive: true);
        if (effect is not null)
        {
            PoolObjects.Ins.Spawn(effect, spawnEffectAtPlayer ? player.Transform.Position : Transform.Position);
        }

        if (disapearAfterAffect)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void Start() => PlayerControllerVask.OnRevive += Restore;

    protected override void OnDestroy() => PlayerControllerVask.OnRevive -= Restore;

    private void Restore()
    {
        if (disapearAfterAffect)
        {
            SceneObject.SetActive(true);
        }
    }
}
