/*
 * Draws a new delay between two bounds whenever CooldownTimer lets a call through and runs
 * ResetNextTime.
 */
namespace HoxExtension;

/// <summary>A gate that stays shut for a delay drawn anew each time.</summary>
[Obsolete("Use RandomCooldownTimer Instead", DiagnosticId = DeprecationId)]
[Authored]
public sealed class RandomDelayCaller : Caller
{
    public bool fixedTime;
    [Authored] private float timeDelayMin;
    [Authored] private float timeDelayMax;

    public RandomDelayCaller()
    {
    }

    public RandomDelayCaller(float timeDelayMin, float timeDelayMax) => SetTime(timeDelayMin, timeDelayMax);

    public RandomDelayCaller(Pair<float> config) => SetConfig(config);

    public float TimeDelayMin => timeDelayMin;

    public float TimeDelayMax => timeDelayMax;

    public void SetTime(float timeMin, float timeMax) => (timeDelayMin, timeDelayMax) = (timeMin, timeMax);

    /// <summary>
    /// First becomes the lower bound and Second the upper; their order is not checked.
    /// </summary>
    public void SetConfig(Pair<float> config) => SetTime(config.First, config.Second);

    /// <summary>
    /// With bounds of 2 and 5 at time 10, the gate reopens somewhere between 12 and 15.
    /// </summary>
    public override void ResetNextTime() => SetNextTime(CurrentTime(fixedTime) + Rng.Range(timeDelayMin, timeDelayMax));
}
