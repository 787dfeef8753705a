using HoxExtension;
using Spirehop.Game.Character;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Gates;

/// <summary>Moves the player to a stage's checkpoint, once for each time that its own stage is built.</summary>
public sealed class TeleCheckPoint : ControllerTriggerVask
{
    private static readonly Vector3 EffectOffset = new(0, 2, 0);

    [Authored] private RecyclableObject VFX;

    [Authored] public StageDataVask DataTarget { get; private set; }

    protected override void OnControllerEnter(MovementControllerVask player)
    {
        mainCollider.Enabled = false;
        StageManagerVask.Ins.Go(DataTarget);
        PoolObjects.Ins.Spawn(VFX, DataTarget.ScenePosition + EffectOffset, Quaternion.Identity);
    }
}
