using HoxExtension;
using Spirehop.Game.Character;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.Managers;
using Spirehop.Game.Map.Stages;
using Spirehop.Game.Map.Triggers;

namespace Spirehop.Game.Map.Gates;

/// <summary>
/// Moves the player to a stage's checkpoint. It is spent at once, so that one touch is one trip, and it is ready again
/// when the player reaches its own stage's checkpoint: a pad at the end of a round of stages takes every round home.
/// </summary>
public sealed class TeleCheckPoint : ControllerTriggerVask
{
    private static readonly Vector3 EffectOffset = new(0, 2, 0);

    [Authored] private RecyclableObject VFX;

    private StageDataVask? ownStage;

    [Authored] public StageDataVask DataTarget { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        ownStage = SceneObject.GetInParents<StageVask>()?.Data;
        CheckPointVask.OnUnlockStage += MakeReady;
    }

    protected override void OnControllerEnter(MovementControllerVask player)
    {
        mainCollider.Enabled = false;
        StageManagerVask.Ins.Go(DataTarget);
        PoolObjects.Ins.Spawn(VFX, DataTarget.ScenePosition + EffectOffset, Quaternion.Identity);
    }

    protected override void OnDestroy() => CheckPointVask.OnUnlockStage -= MakeReady;

    private void MakeReady(StageDataVask reached)
    {
        if (ownStage is not null && ownStage.HasSameID(reached))
        {
            mainCollider.Enabled = true;
        }
    }
}
