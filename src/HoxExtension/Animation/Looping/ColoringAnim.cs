/*
 * Play starts a routine that tweens the target to each entry of colors in turn, waiting for one
 * tween to end before the next begins. Awake picks the target once, and Stop ends both the routine
 * and the tween it waits on, which it finds by TweenId.
 */
using HoxExtension.Animation;
using Spirehop.Engine.Graphics;
using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension;

/// <summary>Takes the sprite or image of its object through a list of colours, over and over.</summary>
public sealed class ColoringAnim : LoopingAnim
{
    [Authored] private float timeDo;
    [Authored] private Ease ease = Ease.InOutSine;
    [Authored] private List<Color> colors = [];
    private SpriteRenderer? spriteRenderer;
    private Image? image;
    private Tween? colorTween;

    protected override bool MustStartInEnable => false;

    /// <summary>
    /// InstanceId sets this component's tweens apart, so that Stop does not kill those of another
    /// ColoringAnim.
    /// </summary>
    private string TweenId => $"ColoringAnim{InstanceId}";

    public override void Play()
    {
        Stop();
        StartRoutine(Cycle());
    }

    public override void Stop()
    {
        Tweens.Kill(TweenId);
        StopAllRoutines();
    }

    protected override void Awake()
    {
        spriteRenderer = SceneObject.Get<SpriteRenderer>();
        // The sprite wins; an image is looked up only where there is no sprite.
        image = spriteRenderer is null ? SceneObject.Get<Image>() : null;
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            foreach (var color in colors)
            {
                colorTween = spriteRenderer is { } sprite
                    ? Tweens.To(sprite, () => sprite.Color, color, timeDo, value => sprite.Color = value)
                    : image?.TweenColor(color, timeDo);
                if (colorTween is not null)
                {
                    yield return colorTween.WithEase(ease).WithId(TweenId).WaitForEnd();
                }
            }

            // Yields once per pass, because with no colours or no target the loop would otherwise
            // spin without end inside one frame.
            yield return Wait.NextFrame;
        }
    }
}
