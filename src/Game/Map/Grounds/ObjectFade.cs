using Spirehop.Engine.Graphics;
using Spirehop.Engine.Physics;
using Spirehop.Engine.Tweening;
using Spirehop.Game.Map.Visuals;

namespace Spirehop.Game.Map.Grounds;

/// <summary>
/// On a trigger under a platform: a touch makes the platform fade. It carries for one more second, and is solid
/// again four seconds after the touch.
/// </summary>
public sealed class ObjectFade : Component, ITriggerEnter
{
    private const float FadeSeconds = 1;
    private const float SecondsUntilReturn = 3;

    private MeshRenderer _material;
    private Collider _collider;
    private bool checkTime;
    private float objectTime;

    public void OnTriggerEnter(Collider other)
    {
        // The count has ended while the platform fades back in, but its cycle has not.
        if (other.HasTag(Tags.Player) && !checkTime && _collider.Enabled)
        {
            (checkTime, objectTime) = (true, 0);
            FadeTo(solid: false);
        }
    }

    protected override void Start()
    {
        var platform = Transform.Parent?.SceneObject
            ?? throw new InvalidOperationException("A fade must be a child of its platform.");
        _material = platform.Require<MeshRenderer>();
        _collider = platform.Require<Collider>();
    }

    protected override void Update()
    {
        if (checkTime && (objectTime += Time.Delta) >= SecondsUntilReturn)
        {
            checkTime = false;
            FadeTo(solid: true);
        }
    }

    private void FadeTo(bool solid) =>
        Tweens.Value(this, solid ? 0 : 1, solid ? 1 : 0, FadeSeconds, _material.Material.SetAlpha)
            .WithEase(Ease.Linear).OnComplete(() => _collider.Enabled = solid);
}
