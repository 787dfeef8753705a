using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension.GUI;

/// <summary>A pooled marker that stays over a point of the world. It moves last, so that it never lags.</summary>
[UpdateOrder(1000)]
public class TransformFollowerUI : RecyclableObject
{
    private const float RaisedScale = 1.3f;
    private const float ScaleSeconds = 0.2f;

    private static readonly Vector2 PositionWithoutTarget = new(100f, 100f);

    protected RectTransform rect;
    protected Transform? target;
    protected Vector2 targetAnchorPos;

    [Authored] private bool notFollowByTransform;

    private RectTransform? parent;
    private Tween? tween;
    private Vector3 targetPosition;

    public static float GetRightZAngle(Vector3 direction) => direction.GetRightZAngle();

    public TransformFollowerUI SetFollowTarget(Transform followed)
    {
        (target, targetPosition) = (followed, followed.Position);
        return this;
    }

    /// <summary>Names the rectangle in whose space the marker is placed. It does not move the marker there.</summary>
    public TransformFollowerUI SetParent(RectTransform space)
    {
        parent = space;
        return this;
    }

    public TransformFollowerUI ResetTransform()
    {
        (Transform.LocalRotation, Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
        return this;
    }

    public TransformFollowerUI ResetPos()
    {
        Follow();
        return this;
    }

    /// <summary>Moves over the point. With no camera to see it through, the marker stays where it is.</summary>
    public void Follow()
    {
        if (TryGetAnchorPos(out var position))
        {
            rect.AnchoredPosition = targetAnchorPos = position;
        }
    }

    public Vector2 GetAnchorPos() => TryGetAnchorPos(out var position) ? position : targetAnchorPos;

    private bool TryGetAnchorPos(out Vector2 position)
    {
        Vector3? point = notFollowByTransform ? targetPosition : target.Exists() ? target.Position : null;
        if (point is not { } world || parent is null)
        {
            position = PositionWithoutTarget;
            return true;
        }

        return TransformFollowerManager.Ins.TryGetAnchorPos(parent, world, out position);
    }

    public void ScaleUp() => ScaleTo(RaisedScale);

    public void ScaleDown() => ScaleTo(1f);

    protected override void Awake() => rect = SceneObject.Require<RectTransform>();

    protected override void Start() => parent = Transform.Parent as RectTransform;

    protected override void LateUpdate() => Follow();

    private void ScaleTo(float scale)
    {
        tween?.Kill();
        tween = Transform.TweenScale(scale, ScaleSeconds).WithEase(Ease.InOutSine);
    }
}
