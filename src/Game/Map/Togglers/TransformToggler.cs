/*
 * Moves an object between a closed and an open pose, at once or by tweens. Every tween started
 * here carries the same id, and each change of state first kills that id, so the latest call wins.
 * The position tween alone carries the finish callback; rotation and scale run beside it.
 */
using Spirehop.Engine.Tweening;

namespace Spirehop.Game.Map.Togglers;

/// <summary>A toggler that travels between two poses.</summary>
public sealed class TransformToggler : Toggler
{
    [Authored] private Transform main;

    /// <summary>Seconds; with <see cref="setSpeedBase"/> the change of position reads it as units a second.</summary>
    [Authored] private float timeOpen;

    [Authored] private bool setSpeedBase;
    [Authored] private bool doJump;
    [Authored] private float jumpForce;
    [Authored] private Curve? jumpCurve;
    [Authored] private Ease ease = Ease.Linear;
    [Authored] private TransformConfigs closeConfig = new();
    [Authored] private TransformConfigs openConfig = new();

    /// <summary>
    /// Built on first use and then kept; the instance id in it keeps one toggler's Kill from
    /// stopping another's tweens.
    /// </summary>
    public string toggleID => field ??= FormattableString.Invariant($"toggle_{InstanceId}");

    public override void SetState(bool isOpen)
    {
        Tweens.Kill(toggleID);
        SetConfig(isOpen ? openConfig : closeConfig);
    }

    public override void Open(Action? finish = null)
    {
        // This has to come before the new tweens start, as they share the id and would be killed
        // too.
        Tweens.Kill(toggleID);
        if (doJump)
        {
            DoJump(openConfig.Position, finish);
        }
        else
        {
            DoMove(openConfig.Position, finish);
        }

        TurnAndScale(openConfig);
    }

    public override void Close(Action? finish = null)
    {
        Tweens.Kill(toggleID);
        DoMove(closeConfig.Position, finish);
        TurnAndScale(closeConfig);
    }

    public void SetConfig(TransformConfigs config) => config.PasteValueTo(Transform);

    public void DoMove(Vector3 position, Action? finish) => main.TweenLocalPosition(position, timeOpen)
        .WithEase(ease).SpeedBased(setSpeedBase).WithId(toggleID).OnComplete(finish);

    public void DoJump(Vector3 position, Action? finish) => main.TweenLocalJump(position, jumpForce, timeOpen)
        .WithEase(jumpCurve).SpeedBased(setSpeedBase).WithId(toggleID).OnComplete(finish);

    protected override void OnDestroy() => Tweens.Kill(toggleID);

    private void TurnAndScale(TransformConfigs config)
    {
        // Both read timeOpen as seconds in either mode. With setSpeedBase on and timeOpen at 2, a
        // move of 10 units lasts 5 seconds, while turn and scale end after 2.
        main.TweenLocalAngles(config.Angle, timeOpen).WithEase(ease).WithId(toggleID);
        main.TweenScale(config.Scale, timeOpen).WithEase(ease).WithId(toggleID);
    }
}
