namespace Spirehop.Engine.Tweening;

/// <summary>How a tween's progress speeds up and slows down over its time.</summary>
public enum Ease
{
    /// <summary>No choice was made: moves like <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}
