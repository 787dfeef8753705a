namespace Spirehop.Engine.Platform;

/// <summary>What the game asks of the window that shows it. The host reads these every frame.</summary>
public sealed class ApplicationSettings
{
    /// <summary>The most frames to draw in a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool KeepScreenAwake { get; set; }

    /// <summary>Multiplies the distance up to which small things are drawn.</summary>
    public float LodBias { get; set; } = 1;
}
