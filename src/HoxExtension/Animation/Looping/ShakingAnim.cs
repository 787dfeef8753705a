/*
 * Play loops a shake tween on the transform, and Stop kills it and returns the object to the local
 * position stored in Awake.
 */
using HoxExtension.Animation;
using Spirehop.Engine.Tweening;

namespace HoxExtension;

/// <summary>Shakes its object in bursts that fade and begin again.</summary>
public sealed class ShakingAnim : LoopingAnim
{
    [Authored] private float timeDo;
    [Authored] private float strength;
    private Vector3 rootPosition;
    private Tween? tween;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        if (tween is { IsActive: true })
        {
            // Puts the object back at rootPosition first, so that the new shake does not start
            // from a displaced spot.
            Stop();
        }

        tween = Transform.TweenShake(strength, timeDo).Loop();
    }

    public override void Stop()
    {
        tween?.Kill();
        Transform.LocalPosition = rootPosition;
    }

    protected override void Awake() => rootPosition = Transform.LocalPosition;
}
