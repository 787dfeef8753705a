namespace HoxExtension.Audio;

/// <summary>Spaces out the plays of one clip.</summary>
public sealed class SoundPlayer(float delayTime)
{
    private float lastTimePlaySound;

    /// <summary>Whether the clip may play now. The new interval holds from the next request on.</summary>
    public bool Request(float nextDelayTime)
    {
        var isDue = Time.RealNow > delayTime + lastTimePlaySound;
        if (isDue)
        {
            lastTimePlaySound = Time.RealNow;
        }

        delayTime = nextDelayTime;
        return isDue;
    }
}
