namespace Spirehop.Playtest.Piloting;

/// <summary>Watches something that may move, and learns its rhythm as a player would, to tell where it will be.</summary>
internal sealed class Beat(Transform watched)
{
    private const float SampleTime = 1f / 30f;
    private const int Memory = 30 * 40;
    private const int ShortestPeriod = 15;
    private const int Compared = 12;

    private readonly (Vector3 Position, Quaternion Rotation)[] seen = new (Vector3, Quaternion)[Memory];
    private (Vector3 Position, Quaternion Rotation, float Time) last;
    private float nextSampleTime = float.NaN;
    private int count;
    private int period;

    public Transform Watched => watched;

    public bool IsMoving => count > Compared && Difference(Compared / 2, 0) > 0.01f;

    /// <summary>It stands still, or has been seen to repeat itself.</summary>
    public bool IsKnown => count > Compared && (period > 0 || !IsMoving);

    /// <summary>Called every frame. The poses are kept at even times, whatever the frame rate.</summary>
    public void Watch()
    {
        var now = (watched.Position, watched.Rotation, Time: Time.Now);
        if (float.IsNaN(nextSampleTime))
        {
            (last, nextSampleTime) = (now, now.Time + SampleTime);
        }

        for (; nextSampleTime <= now.Time; nextSampleTime += SampleTime)
        {
            var share = (nextSampleTime - last.Time) / (now.Time - last.Time);
            seen[count++ % Memory] =
                (Vector3.Lerp(last.Position, now.Position, share), Rotations.Lerp(last.Rotation, now.Rotation, share));
        }

        last = now;
    }

    /// <summary>Looks for the time after which the latest moves were a repeat.</summary>
    public void Learn()
    {
        if (period > 0 && Mismatch(period) < 0.25f)
        {
            return;
        }

        period = 0;
        var best = 0.25f;
        var hasBeenElsewhere = false;
        for (var lag = 1; lag < Math.Min(count, Memory) - Compared - 1 && (period == 0 || lag < period + 5); lag++)
        {
            var mismatch = Mismatch(lag);
            hasBeenElsewhere |= mismatch > 0.6f;
            if (hasBeenElsewhere && lag >= ShortestPeriod && mismatch < best)
            {
                (best, period) = (mismatch, lag);
            }
        }
    }

    /// <summary>Where a point that moves with it will be, so many seconds from now.</summary>
    public Vector3 Carry(Vector3 pointNow, float seconds)
    {
        var (position, rotation) = PoseIn(seconds);
        return position + (rotation * Quaternion.Conjugate(last.Rotation)).Rotate(pointNow - last.Position);
    }

    /// <summary>The point that lies to it now as another will lie to it so many seconds from now.</summary>
    public Vector3 Rewind(Vector3 pointThen, float seconds)
    {
        var (position, rotation) = PoseIn(seconds);
        return last.Position + (last.Rotation * Quaternion.Conjugate(rotation)).Rotate(pointThen - position);
    }

    private (Vector3 Position, Quaternion Rotation) PoseIn(float seconds)
    {
        if (period == 0)
        {
            return (last.Position, last.Rotation);
        }

        var ahead = (last.Time + seconds - (nextSampleTime - SampleTime)) / SampleTime % period;
        var (from, to) = (Ago(period - (int)ahead), Ago(period - (int)ahead - 1));
        return (Vector3.Lerp(from.Position, to.Position, ahead % 1f), Rotations.Lerp(from.Rotation, to.Rotation, ahead % 1f));
    }

    private (Vector3 Position, Quaternion Rotation) Ago(int samples) => seen[(count - 1 - samples) % Memory];

    private float Mismatch(int lag) =>
        (Difference(0, lag) + Difference(Compared / 2, lag + Compared / 2) + Difference(Compared, lag + Compared)) / 3f;

    // In metres, with a turn counted as the way that the end of a 4 m arm makes.
    private float Difference(int samplesAgo, int otherAgo) =>
        Vector3.Distance(Ago(samplesAgo).Position, Ago(otherAgo).Position)
        + Rotations.Angle(Ago(samplesAgo).Rotation, Ago(otherAgo).Rotation) * Scalar.ToRadians * 4f;
}
