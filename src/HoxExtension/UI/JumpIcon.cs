using Spirehop.Engine.Drawing;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension.UI;

/// <summary>A pooled icon that flies across the screen.</summary>
public sealed class JumpIcon : RecyclableObject
{
    [Authored] private Image iconImage;
    [Authored] private float timeCollect;

    public void SetIcon(Sprite? sprite, bool setNative)
    {
        iconImage.Sprite = sprite;
        if (setNative)
        {
            iconImage.SetNativeSize();
        }
    }

    public void SetSize(Vector2 size) => iconImage.RectTransform.Size = size;

    /// <summary>Pops up at a position, flies to a point and goes back to the pool, in game time.</summary>
    public void Jump(Vector3 collectPosition, Transform point, float timeScaleUp, float timeCollect, Action? finish)
    {
        Transform.Position = collectPosition;
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, timeScaleUp).WithEase(Ease.OutBack).OnComplete(Fly);

        void Fly() => Transform.TweenPosition(point.Position, timeCollect).WithEase(Ease.Linear).OnComplete(Arrive);

        void Arrive()
        {
            Recycle();
            finish?.Invoke();
        }
    }
}
