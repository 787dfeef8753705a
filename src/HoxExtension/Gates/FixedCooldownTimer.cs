namespace HoxExtension;

/// <summary>A gate that stays shut for the same delay each time.</summary>
[Authored]
public sealed class FixedCooldownTimer : CooldownTimer
{
    public float timeDelay;
    public bool fixedTime;

    public FixedCooldownTimer()
    {
    }

    public FixedCooldownTimer(float timeDelay) => this.timeDelay = timeDelay;

    public void SetDelayTime(float time) => timeDelay = time;

    public void SetTimeDelay(float time) => timeDelay = time;

    public override void ResetNextTime() => SetNextTime(CurrentTime(fixedTime) + timeDelay);
}
