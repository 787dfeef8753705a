namespace Spirehop.Engine.Graphics;

/// <summary>
/// Shakes the virtual camera on its object. It only turns the view, so it cannot push it into a wall.
/// </summary>
public sealed class CameraNoise : Component
{
    /// <summary>The widest swing, in degrees.</summary>
    [Authored] public float Amplitude { get; set; }

    /// <summary>Swings in a second.</summary>
    [Authored] public float Frequency { get; set; } = 9;

    internal Quaternion Wobble => Enabled
        ? Rotations.Euler(new Vector3(Swing(1f), Swing(0.83f), Swing(0.61f) / 2) * Amplitude)
        : Quaternion.Identity;

    // Two waves that never fall into step.
    private float Swing(float pace)
    {
        var phase = Time.Now * Frequency * pace * MathF.Tau;
        return MathF.Sin(phase) * 0.6f + MathF.Sin(phase * 1.618f + pace) * 0.4f;
    }
}
