/*
 * Runs a cycle of fade, break and recovery that the first step sets off. OnPlayerStanding starts
 * Fade, whose tween ends in Break, which hides the pane and schedules ResetRender. A revive also
 * calls ResetRender and so cuts the cycle short at whatever point it has reached.
 */
using HoxExtension;
using HoxExtension.Audio;
using Spirehop.Engine.Audio;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Tweening;
using Spirehop.Game.Character;
using Spirehop.Game.Map.Visuals;

namespace Spirehop.Game.Map.Grounds;

/// <summary>A pane that fades and shatters soon after the first step, and is whole again a little later.</summary>
public sealed class GlassVask : Component, IStandGround
{
    [Authored] private MeshRenderer _renderer;
    [Authored] private RecyclableObject? brokenGlass;
    [Authored] private float timeFade = 0.3f;
    [Authored] private float timeRecover = 2;
    [Authored] private AudioClip? breakSound;
    private bool isBroken;
    private Tween? fadeTween;
    private Tween? recoverTween;

    public void OnPlayerStanding(MovementControllerVask player)
    {
        if (!isBroken)
        {
            Fade();
        }
    }

    /// <summary>
    /// The usual landing still runs, so the player gets the jump back and can leave the pane while
    /// it fades.
    /// </summary>
    public bool IsSkipNextLogics(MovementControllerVask player) => false;

    protected override void Start()
    {
        ResetRender();
        PlayerControllerVask.OnRevive += ResetRender;
    }

    protected override void OnDestroy() => PlayerControllerVask.OnRevive -= ResetRender;

    private void Fade()
    {
        // Set as the fade starts, not at the break: standing is reported in every frame, and each
        // report would otherwise start another fade.
        isBroken = true;
        fadeTween = Tweens.Value(this, 1, 0, timeFade, _renderer.Material.SetAlpha)
            .WithEase(Ease.Linear).OnComplete(Break);
    }

    private void Break()
    {
        SceneObject.SetActive(false);
        AudioManager.Ins.PlaySFX(breakSound);
        if (brokenGlass is not null)
        {
            PoolObjects.Ins.Spawn(brokenGlass, Transform.Position);
        }

        recoverTween = Tweens.After(timeRecover, ResetRender).Unscaled().DiesWith(this);
    }

    private void ResetRender()
    {
        // A fade left running would break the restored pane by itself.
        fadeTween?.Kill();
        // After a revive an old timer could still fire during a new fade and cancel it, leaving
        // the pane whole under the player.
        recoverTween?.Kill();
        isBroken = false;
        SceneObject.SetActive(true);
        _renderer.SetAlpha(1);
    }
}
