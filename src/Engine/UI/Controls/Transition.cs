namespace Spirehop.Engine.UI;

/// <summary>How a control shows that it is hovered, pressed or switched off.</summary>
public enum Transition
{
    /// <summary>It is tinted, with all that is on it.</summary>
    ColorTint,

    None,
}
