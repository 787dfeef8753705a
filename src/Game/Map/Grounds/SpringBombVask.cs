using HoxExtension;
using Spirehop.Game.Character;

namespace Spirehop.Game.Map.Grounds;

/// <summary>A spring that blows up as it launches, and is gone until the next revive.</summary>
public sealed class SpringBombVask : SpringVask
{
    [Authored] private RecyclableObject explosionPrefab;

    protected override void Start()
    {
        base.Start();
        PlayerControllerVask.OnRevive += Restore;
    }

    protected override void OnDestroy() => PlayerControllerVask.OnRevive -= Restore;

    protected override void PlayerJump(MovementControllerVask player)
    {
        base.PlayerJump(player);
        PoolObjects.Ins.Spawn(explosionPrefab, Transform.Position);
        SceneObject.SetActive(false);
        Log.Info("Player jump");
    }

    private void Restore() => SceneObject.SetActive(true);
}
