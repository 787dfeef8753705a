/*
 * Supplies the delay to the gate in CooldownTimer, whose Call runs ResetNextTime whenever it lets
 * a call through.
 */
namespace HoxExtension;

/// <summary>A gate that stays shut for the same delay each time.</summary>
[Obsolete("Use FixedCooldownTimer Instead", DiagnosticId = DeprecationId)]
[Authored]
public sealed class DelayCaller : Caller
{
    public float timeDelay;
    public bool fixedTime;

    public DelayCaller()
    {
    }

    public DelayCaller(float timeDelay) => this.timeDelay = timeDelay;

    public void SetDelayTime(float time) => timeDelay = time;

    public void SetTimeDelay(float time) => timeDelay = time;

    /// <summary>
    /// With a delay of 3 set at 10, the gate opens once the game clock has passed 13.
    /// </summary>
    public override void ResetNextTime() => SetNextTime(CurrentTime(fixedTime) + timeDelay);
}
