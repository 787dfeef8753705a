using HoxExtension;
using HoxExtension.Audio;
using RuvoBot;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;
using Spirehop.Game.Cameras;
using Spirehop.Game.Character.Human;
using Spirehop.Game.Managers;

namespace Spirehop.Game.RedLight;

/// <summary>
/// Red light, green light: the doll sings with its back turned, then looks, and shoots whoever moves.
/// Where a world has several fields, the instance is the game that was switched on last.
/// </summary>
public sealed class RedGreenGamePib : Singleton<RedGreenGamePib>, ISelfChecking
{
    private const float ShortestLook = 1f;
    private const float AimTime = 0.8f;
    private const float ShakeTime = 0.5f;

    private static readonly Vector3 BotEffectOffset = new(0, 2.5f, 0);

    private readonly List<ParkourBot> bots = [];

    /// <summary>The songs in order; the last one repeats.</summary>
    [Authored] private List<AudioClip> sounds = [];
    [Authored] private AudioClip headInSound;
    [Authored] private AudioClip headOutSound;
    [Authored] private AudioClip shotSound;

    /// <summary>The longest that the doll looks, in seconds.</summary>
    [Authored] private float timeWait;
    [Authored] private ProgressBar bar;

    /// <summary>Shown while moving is punished.</summary>
    [Authored] private Image warningend;

    /// <summary>The icon of the doll looking, shown until it has turned away again.</summary>
    [Authored] private Image warningdollback;

    /// <summary>The icon of the doll singing.</summary>
    [Authored] private Image warningdoll;

    /// <summary>Shown while the player is in the play zone.</summary>
    [Authored] private SceneObject warning;
    [Authored] private PlayerTriggerArea killArea;
    [Authored] private PlayerTriggerArea playArea;

    /// <summary>Open is looking, closed is singing.</summary>
    [Authored] private ListToggler dollToggler;
    [Authored] private RecyclableObject shotEffect;

    private int soundIndex;
    private HumanControllerVask? killablePlayer;
    private bool isAttacked;
    private bool isInitialized;
    private AudioItem? voice;
    private float songEnd;

    /// <summary>The light is red.</summary>
    public bool isCheckingKill { get; private set; }

    /// <summary>Seconds until the doll looks; 0 when it is not singing.</summary>
    public float SongTimeLeft => MathF.Max(songEnd - Time.Now, 0f);

    // Without a song the cycle could not begin.
    string? ISelfChecking.FindProblem() => sounds.Count == 0 ? "needs at least one song in sounds" : null;

    protected override void OnEnable()
    {
        Register();
        if (!isInitialized)
        {
            warningend.SceneObject.SetActive(false);
            bar.SceneObject.SetActive(false);
            isInitialized = true;
        }

        StartRoutine(IECycle());
    }

    protected override void Start()
    {
        playArea.OnTriggerPlayerEnter += _ => ShowSigns(true);
        playArea.OnTriggerPlayerExit += _ => ShowSigns(false);
        killArea.OnTriggerPlayerEnter += player => killablePlayer = player;
        killArea.OnTriggerPlayerExit += _ => killablePlayer = null;

        // The player may have come before the game was switched on.
        ShowSigns(playArea.stayingPlayer is not null);
        killablePlayer = killArea.stayingPlayer;
    }

    protected override void Update()
    {
        if (!isCheckingKill || isAttacked || killablePlayer is not { IsFlying: false } player)
        {
            return;
        }

        var mover = player.Mover;
        if (mover is { IsClimbingLadder: true, isMoving: false })
        {
            return;
        }

        if (mover.isMoving || !mover.isGrounded)
        {
            AttackPlayer(player);
        }

        AttackMovingBots();
    }

    // The cycle ends here, wherever it was: neither its red light nor its song may last into the next one.
    protected override void OnDisable()
    {
        Hush();
        isCheckingKill = false;
        warningend.SceneObject.SetActive(false);
    }

    private void ShowSigns(bool isShown)
    {
        bar.SceneObject.SetActive(isShown);
        warning.SetActive(isShown);
    }

    private void ShowDollIcon(bool isLooking)
    {
        warningdoll.SceneObject.SetActive(!isLooking);
        warningdollback.SceneObject.SetActive(isLooking);
    }

    private IEnumerator<Wait> IECycle()
    {
        dollToggler.SetState(false);
        while (true)
        {
            isAttacked = false;
            ShowDollIcon(isLooking: false);
            yield return Wait.Seconds(Sing());

            Look();
            yield return Wait.Seconds(Rng.Range(ShortestLook, timeWait));

            AudioManager.Ins.PlaySFX(headInSound);
            isCheckingKill = false;
            warningend.SceneObject.SetActive(false);
            var hasTurnedAway = false;
            dollToggler.Close(() => hasTurnedAway = true);
            yield return Wait.Until(() => hasTurnedAway);
        }
    }

    /// <summary>Starts the next song, and answers its length.</summary>
    private float Sing()
    {
        var song = sounds[soundIndex];
        soundIndex = Math.Min(soundIndex + 1, sounds.Count - 1);
        voice = AudioManager.Ins.PlaySound(song, AudioMixerGroupType.SFX, isLoop: false);
        bar.Fill(song.Length);
        songEnd = Time.Now + song.Length;
        return song.Length;
    }

    private void Hush()
    {
        if (voice.Exists() && AudioManager.Exists)
        {
            voice.StopSound();
            voice.Recyle();
        }

        (voice, songEnd) = (null, 0f);
    }

    private void Look()
    {
        Hush();
        ShowDollIcon(isLooking: true);
        warningend.SceneObject.SetActive(true);
        isCheckingKill = true;
        dollToggler.Open();
        AudioManager.Ins.PlaySFX(headOutSound);
    }

    private void AttackPlayer(HumanControllerVask player)
    {
        player.shot.SceneObject.SetActive(player.IsAlive);
        if (player.IsAlive)
        {
            isAttacked = true;
            Tweens.After(AimTime, () => Shoot(player)).Unscaled();
        }
    }

    private void Shoot(HumanControllerVask target)
    {
        target.shot.SceneObject.SetActive(false);

        // The player has left for another world since the doll took aim.
        if (IsDestroyed || StageManagerVask.Ins.IsLoading)
        {
            return;
        }

        AudioManager.Ins.PlaySFX(shotSound);
        VirtualCameraControllerVask.Ins.CameraBigShake(ShakeTime);
        if (killablePlayer is not null)
        {
            killablePlayer.Die(canRevive: true);
            var mode = StageManagerVask.Ins.playingMode;
            mode.StandingLandBeforeID = mode.StandingLandID;
        }
    }

    private void AttackMovingBots()
    {
        ParkourBotManager.Ins.GetActiveBots(bots);
        foreach (var bot in bots)
        {
            if (bot.isAlive && bot.controller.IsMoving)
            {
                PoolObjects.Ins.Spawn(shotEffect, bot.Transform.Position + BotEffectOffset);
                bot.Die();
            }
        }
    }
}
