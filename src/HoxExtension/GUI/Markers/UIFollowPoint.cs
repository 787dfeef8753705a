namespace HoxExtension.GUI;

/// <summary>Gives its object a marker on the screen, from the first time that the marker is asked for.</summary>
public class UIFollowPoint<T> : Component
    where T : TransformFollowerUI
{
    [Authored] private T followerPrefab;

    private T? spawnedFollower;

    public T Follower => spawnedFollower.Exists() ? spawnedFollower : RespawnFollower();

    public T RespawnFollower()
    {
        DestroyFollower();
        return spawnedFollower = TransformFollowerManager.Ins.SpawnControlPositionUI(followerPrefab, Transform);
    }

    /// <summary>Returns the marker to the pool.</summary>
    public void DestroyFollower()
    {
        if (spawnedFollower.Exists())
        {
            spawnedFollower.Recycle();
        }

        spawnedFollower = null;
    }

    protected override void OnEnable() => spawnedFollower?.SceneObject.SetActive(true);

    protected override void OnDisable() => spawnedFollower?.SceneObject.SetActive(false);

    protected override void OnDestroy() => spawnedFollower?.SceneObject.Destroy();
}
