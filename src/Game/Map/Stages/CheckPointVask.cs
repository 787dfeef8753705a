using API.LogEvent;
using HoxExtension;
using HoxExtension.Audio;
using HoxExtension.GUI;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Physics;
using Spirehop.Engine.Storage;
using Spirehop.Engine.Tweening;
using Spirehop.Game.Datas.Course;
using Spirehop.Game.GUI.Outcomes;
using Spirehop.Game.Managers;

namespace Spirehop.Game.Map.Stages;

/// <summary>Where a stage begins. A touch saves the player's place; the first one unlocks the stage.</summary>
public sealed class CheckPointVask : Component, ITriggerEnter
{
    private const float TurnTime = 0.5f;
    private const float PopupDelay = 0.3f;

    private static readonly Quaternion Reached = Rotations.Yaw(180f);

    [Authored] public StageDataVask Stage;

    /// <summary>Where a world gate puts the player.</summary>
    [Authored] public Transform StartPoint;
    [Authored] private RecyclableObject particle;
    [Authored] private AudioClip? reachAudio;
    [Authored] private Collider? _collider;
    [Authored] private SceneObject unlockedGroup;
    [Authored] private SceneObject lockedGroup;
    [Authored] private Transform main;
    [Authored] private bool rotateMain;

    /// <summary>Raised at every touch, and at the first one before the stage is unlocked.</summary>
    public static event Action<StageDataVask>? OnUnlockStage;

    public void SetUnlockState(bool isUnlocked)
    {
        unlockedGroup.SetActive(isUnlocked);
        lockedGroup.SetActive(!isUnlocked);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
        {
            return;
        }

        var mode = StageManagerVask.Ins.playingMode;
        mode.StandingLandBeforeID = mode.StandingLandID;
        mode.StandingLandID = Stage.ID;
        OnUnlockStage?.Invoke(Stage);
        if (!Stage.IsUnlocked)
        {
            Unlock();
        }

        // The flag tells the player that the climb is saved, so it is, before anything can end the game.
        Prefs.Commit();
    }

    protected override void Start()
    {
        Refresh();
        GameplayManagerVask.OnResetGame += Refresh;
    }

    protected override void OnDestroy() => GameplayManagerVask.OnResetGame -= Refresh;

    private void Refresh()
    {
        SetUnlockState(Stage.IsUnlocked);
        main.LocalRotation = Stage.IsUnlocked ? Reached : Quaternion.Identity;
    }

    private void Unlock()
    {
        AnalyticsLogger.Ins.LogEvent(
            "reach_stage",
            new EventParameter("stage_id", Stage.ID),
            new EventParameter("day_", PlayerDatas.DayLogin.ToText()));
        Vibrator.SoftVibrate();
        long count = ++DataManagerVask.Ins.StageUnlockedCount;
        SetUnlockState(true);
        Stage.Unlock();
        PoolObjects.Ins.Spawn(particle, main.Position);
        AudioManager.Ins.PlaySFX(reachAudio);

        // Stages face every way, so the half turn is the checkpoint's own: the same pose as after a reload.
        main.TweenLocalRotation(Reached, TurnTime).Unscaled();

        var period = AppRemoteDatasVask.Ins.ProgressCheckpointShowInter;
        if (period != 0 && count % period == 0)
        {
            Tweens.After(PopupDelay, () => GUIController.Ins.Open<ClearStageGUIVask>()).Unscaled();
        }
    }
}
