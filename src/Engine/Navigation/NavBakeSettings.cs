namespace Spirehop.Engine.Navigation;

/// <summary>The walker that a surface is cut to fit.</summary>
[Authored]
public sealed class NavBakeSettings
{
    /// <summary>The room kept from walls.</summary>
    public float AgentRadius { get; set; } = 0.35f;

    /// <summary>The room kept from a drop. Less than the radius, or nobody could walk a beam.</summary>
    public float EdgeMargin { get; set; } = 0.2f;

    public float AgentHeight { get; set; } = 1.8f;

    public float StepHeight { get; set; } = 0.5f;

    /// <summary>The steepest walkable face, in degrees.</summary>
    public float MaxSlope { get; set; } = 46;
}
