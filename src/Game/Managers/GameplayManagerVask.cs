using API.Ads;
using API.LogEvent;
using HoxExtension;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Input;
using Spirehop.Engine.Storage;
using Spirehop.Game.Cameras;
using Spirehop.Game.Character;
using Spirehop.Game.Datas;
using Spirehop.Game.Datas.Boosters;
using Spirehop.Game.Datas.Configs;
using Spirehop.Game.Map.Stages;

namespace Spirehop.Game.Managers;

/// <summary>Holds the player, keeps the play time, and carries out what is chosen after a death or in a menu.</summary>
public sealed class GameplayManagerVask : Singleton<GameplayManagerVask>
{
    private static readonly (Key Key, float Scale)[] TimeScaleShortcuts =
        [(Key.Digit1, 1f), (Key.Digit2, 0.1f), (Key.Digit3, 5f)];

    [Authored] public bool NotJump;
    [Authored] private PlayerControllerVask player;
    [Authored] private GameConfigsVask configs;
    [Authored] private List<Sky> skyboxes = [];
    [Authored] private BoosterVask shieldBooster;

    private bool canUseHourglass;
    private bool isSlomotion;

    /// <summary>What the stored total could not take in: after hours, a float is too coarse for a frame.</summary>
    private float uncountedTime;

    public static event Action<float>? OnUpdatePlayTime;
    public static event Action<bool>? UpdateHourglassUsability;
    public static event Action<bool>? UpdateSlomotion;
    public static event Action? OnResetGame;

    public PlayerControllerVask Player => player;
    public GameConfigsVask Configs => configs;
    public bool IsPlaying { get; set; }

    public bool CanUseHourglass
    {
        get => canUseHourglass;
        set
        {
            canUseHourglass = value;
            UpdateHourglassUsability?.Invoke(value);
        }
    }

    public bool IsSlowmotion
    {
        get => isSlomotion;
        set
        {
            isSlomotion = value;

            // Through the pause manager, so that the end of a pause brings slow motion back.
            HoxEManager.Ins.TimeScale = value ? configs.SlomoSpeed : 1f;
            UpdateSlomotion?.Invoke(value);
        }
    }

    /// <summary>Seconds of game time over all runs.</summary>
    public float PlayTime
    {
        get => MathF.Max(Prefs.GetFloat(PlayerPrefKeysVask.PlayTime, 0f), 0f);
        set
        {
            Prefs.SetFloat(PlayerPrefKeysVask.PlayTime, value);
            OnUpdatePlayTime?.Invoke(value);
        }
    }

    private static StageManagerVask Stages => StageManagerVask.Ins;

    /// <summary>Asks for an interstitial, but spares a player who has only just begun.</summary>
    public void ShowInter(string location, Action? finish)
    {
        if (DataManagerVask.Ins.StageUnlockedCount >= AppRemoteDatasVask.Ins.LevelShowInter)
        {
            AdManager.Ins.ShowFull(location, finish);
        }
        else
        {
            finish?.Invoke();
        }
    }

    public void ReplayStage()
    {
        player.Revive();
        Stages.Go(Stages.playingMode.StandingLandID);
    }

    public void SkipStage()
    {
        var mode = Stages.playingMode;
        AnalyticsLogger.Ins.LogEvent("skip_stage", new EventParameter("stage_id", mode.GetLastUnlockedStage().ID));
        player.Revive();
        Stages.Go(mode.GetStage(mode.GetLastUnlockedStageIndex() + 1));
    }

    /// <summary>Revives the player on the spot, under a shield.</summary>
    public void Revive()
    {
        BoosterManagerVask.Ins.UseBooster(shieldBooster, "revive");
        player.Revive();
        AnalyticsLogger.Ins.LogEvent("revive", new EventParameter("stage_id", Stages.playingMode.StandingLandID));
    }

    public void RestartGame()
    {
        Stages.ResetMode();
        OnResetGame?.Invoke();
    }

    public void Go(CheckPointVask stage) => player.SetPosition(stage.StartPoint, refocus: true);

    public void ToggleView(bool isThirdPerson) => VirtualCameraControllerVask.Ins.ToggleView(isThirdPerson);

    protected override void Update()
    {
        foreach (var (key, scale) in TimeScaleShortcuts)
        {
            if (Keyboard.WasChordPressed(Key.T, key))
            {
                Time.Scale = scale;
            }
        }

        var before = PlayTime;
        uncountedTime += Time.Delta;
        PlayTime = before + uncountedTime;
        uncountedTime -= PlayTime - before;
    }
}
