/*
 * Get starts a routine that takes all its icons from the pool in one go, gives each its own flight
 * of two tweens, and then waits on a shared count that each arrival lowers. An arrival also
 * returns its icon to the pool and makes the target image pulse.
 */
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension.UI;

/// <summary>Scatters copies of a bar's icon and flies them into it, also while the game is paused.</summary>
public sealed class GetPointBar : Component
{
    private const float LeastJumpShare = 0.4f;
    private const float MostJumpShare = 0.6f;
    private const float SpringScale = 1.3f;
    private const float SpringUpSeconds = 0.1f;
    private const float SpringDownSeconds = 0.2f;

    [Authored] private Image target;
    [Authored] private float jumpPower = 50f;
    [Authored] private float jumpRange = 100f;
    [Authored] private JumpIcon iconPrefab;
    [Authored] private float timeIncrease = 0.15f;
    [Authored] private float totalTimeRoot = 1f;

    private Tween? iconSeq;

    /// <param name="stepFinish">Runs as each icon arrives.</param>
    /// <param name="finish">Runs after the last, unless the bar was hidden meanwhile.</param>
    public void Get(int quantities, Vector3 position, Action? stepFinish = null, Action? finish = null) =>
        StartRoutine(IEGet(quantities, position, stepFinish, finish));

    public JumpIcon CreateIcon(Vector3 position)
    {
        var icon = PoolObjects.Ins.Spawn(iconPrefab, Transform);
        var size = target.RectTransform.Size;
        (icon.Transform as RectTransform)?.Size = size;
        icon.SetIcon(target.Sprite, setNative: true);
        // Must follow SetIcon, whose native sizing would otherwise leave the image at the sprite's
        // own size rather than the target's.
        icon.SetSize(size);
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.Position = position;
        return icon;
    }

    public void DestinationSpring()
    {
        // With the default timings icons land 0.15 s apart but a pulse lasts 0.3 s, so the running
        // one is stopped and its half-grown scale reset before the next begins.
        iconSeq?.Kill();
        target.Transform.LocalScale = Vector3.One;
        iconSeq = Tweens.Sequence(target)
            .Then(target.Transform.TweenScale(SpringScale, SpringUpSeconds))
            .Then(target.Transform.TweenScale(1f, SpringDownSeconds))
            .Unscaled();
    }

    private IEnumerator<Wait> IEGet(int quantities, Vector3 position, Action? stepFinish, Action? finish)
    {
        var pending = quantities;
        for (var i = 0; i < quantities; i++)
        {
            Fly(CreateIcon(position), totalTimeRoot + timeIncrease * i, Arrive);
        }

        // With a quantity of zero or less nothing is spawned and this holds at once, so finish
        // still runs.
        yield return Wait.Until(() => pending <= 0);
        finish?.Invoke();

        void Arrive(JumpIcon icon)
        {
            pending--;
            stepFinish?.Invoke();
            icon.Recycle();
            DestinationSpring();
        }
    }

    private void Fly(JumpIcon icon, float seconds, Action<JumpIcon> arrive)
    {
        // The height and the scatter are in the canvas's world units, as the icon's position is.
        var landing = icon.Transform.Position.GetRandomInRange(jumpRange, jumpRange, 0f);
        // The random share only splits the flight, so arrivals keep their spacing: by default the
        // third icon has 1.3 s, and a share of 0.5 gives 0.65 s to each part.
        var jumpSeconds = seconds * Rng.Range(LeastJumpShare, MostJumpShare);
        // The target's position is read when the jump ends, so a bar that moves during the jump is
        // still hit.
        icon.Transform.TweenJump(landing, jumpPower, jumpSeconds).Unscaled().OnComplete(() => icon.Transform
            .TweenPosition(target.Transform.Position, seconds - jumpSeconds).Unscaled().OnComplete(() => arrive(icon)));
    }
}
