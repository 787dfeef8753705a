using Spirehop.Engine.Tweening;

namespace Spirehop.Game.Map.Togglers;

/// <summary>How a transform travels to a pose.</summary>
[Authored]
public sealed class TweenConfigs
{
    public Ease Ease { get; set; } = Ease.Linear;

    public float TimeDelay { get; set; }

    public float TimeDo { get; set; } = 0.5f;

    /// <summary>Reads <see cref="TimeDo"/> as units a second.</summary>
    public bool SpeedBase { get; set; }

    public bool DisableDoPosition { get; set; }

    public bool DisableDoRotate { get; set; }

    public bool DisableDoScale { get; set; }

    public bool DoJump { get; set; }

    /// <summary>The height of the jump.</summary>
    public float JumpForce { get; set; }
}
