namespace Spirehop.Engine.Scenes;

/// <summary>What kind of thing an object is, for casts and cameras to pick by.</summary>
public enum Layer
{
    Default,
    Ground,
    Ladder,
    Hazard,
    Character,
    Prop,
    Preview,
}
