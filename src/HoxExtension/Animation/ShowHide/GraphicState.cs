namespace HoxExtension.Animation;

/// <summary>The two ends of a show and hide animation.</summary>
public enum GraphicState
{
    Visible = 0,
    Hidden = 1,
}
