namespace Spirehop.Engine.Audio;

/// <summary>How a placed sound fades between its least and its greatest distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Half as loud at twice the distance, as in the open air.</summary>
    Logarithmic,
    Linear,
}
