using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension.Animation;

/// <summary>Scrolls a background down by its own height, over and over, on real time.</summary>
public sealed class BGLoop : Component
{
    [Authored] private float timeMove;

    protected override void Start()
    {
        var rect = SceneObject.Require<RectTransform>();
        rect.TweenAnchoredPosition(new Vector2(0, -rect.Size.Y), timeMove).WithEase(Ease.Linear).Loop().Unscaled();
    }
}
