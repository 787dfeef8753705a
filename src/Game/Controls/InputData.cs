namespace Spirehop.Game.Controls;

/// <summary>What an on-screen button did this frame.</summary>
public sealed class InputData
{
    public bool IsPressing { get; set; }
    public bool IsPressUp { get; set; }
    public bool IsPressDown { get; set; }
}
