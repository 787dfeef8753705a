using Spirehop.Engine.Tweening;

namespace HoxExtension.Animation;

/// <summary>How a part travels into one of its two states.</summary>
[Authored]
public class GraphicAnimConfigs
{
    public Ease Ease { get; set; }

    public float TimeDo { get; set; } = 0.5f;
}
