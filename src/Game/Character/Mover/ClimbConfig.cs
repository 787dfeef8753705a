namespace SCharacter;

/// <summary>How ledges are found and climbed.</summary>
[Authored]
public sealed class ClimbConfig
{
    public LayerMask Layer;

    /// <summary>How far above the feet the hands begin to feel downward.</summary>
    public float RaycastHeight = 2f;

    /// <summary>How far in front of the capsule they do.</summary>
    public float RaycastZ = 0.3f;

    public float RaycastDistance;
    public float RaycastRadius;

    /// <summary>From the middle to each hand.</summary>
    public float HandDistance;

    /// <summary>Where the climb begins: y below its end and z in front of it.</summary>
    public Vector3 BeginOffset;

    /// <summary>How far beyond the hands the climb ends.</summary>
    public float TargetOffset;

    public float TimeDo;

    /// <summary>The steepest top that can be climbed onto, in degrees.</summary>
    public float AngleThreshold = 40f;
}
