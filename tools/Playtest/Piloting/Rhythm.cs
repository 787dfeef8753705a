namespace Spirehop.Playtest.Piloting;

/// <summary>Watches something that may move, and learns as a player would to tell where it will be.</summary>
internal sealed class Rhythm(Transform watched)
{
    private const float SampleTime = 1f / 30f;

    // These count samples.
    private const int Memory = 30 * 40;
    private const int ShortestPeriod = 15;
    private const int Compared = 12;

    // Metres by which two stretches differ: little enough to be a repeat, and enough to be somewhere else.
    private const float Alike = 0.25f;
    private const float Unlike = 0.6f;

    private readonly Sample[] seen = new Sample[Memory];
    private Sample last;
    private float lastTime;
    private float nextSampleTime = float.NaN;
    private int count;
    private int period;

    public bool IsMoving => count > Compared && Difference(Compared / 2, 0) > 0.01f;

    /// <summary>It stands still, or has been seen to repeat itself.</summary>
    public bool IsKnown => count > Compared && (period > 0 || !IsMoving);

    /// <summary>Called every frame. The poses are kept at even times, whatever the frame rate.</summary>
    public void Watch()
    {
        var now = new Sample(watched.Position, watched.Rotation);
        if (float.IsNaN(nextSampleTime))
        {
            (last, lastTime, nextSampleTime) = (now, Time.Now, Time.Now + SampleTime);
        }

        for (; nextSampleTime <= Time.Now; nextSampleTime += SampleTime)
        {
            var share = (nextSampleTime - lastTime) / (Time.Now - lastTime);
            seen[count++ % Memory] = last.Toward(now, share);
        }

        (last, lastTime) = (now, Time.Now);
    }

    /// <summary>Looks for the time after which the latest moves were a repeat.</summary>
    public void Learn()
    {
        if (period > 0 && Mismatch(period) < Alike)
        {
            return;
        }

        period = 0;
        var best = Alike;
        var hasBeenElsewhere = false;
        for (var lag = 1; lag < Math.Min(count, Memory) - Compared - 1 && (period == 0 || lag < period + 5); lag++)
        {
            var mismatch = Mismatch(lag);
            hasBeenElsewhere |= mismatch > Unlike;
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

    private Sample PoseIn(float seconds)
    {
        if (period == 0)
        {
            return last;
        }

        var ahead = (lastTime + seconds - (nextSampleTime - SampleTime)) / SampleTime % period;
        return Ago(period - (int)ahead).Toward(Ago(period - (int)ahead - 1), ahead % 1f);
    }

    private Sample Ago(int samples) => seen[(count - 1 - samples) % Memory];

    private float Mismatch(int lag) =>
        (Difference(0, lag) + Difference(Compared / 2, lag + Compared / 2) + Difference(Compared, lag + Compared)) / 3f;

    // In metres, with a turn counted as the way that the end of a 4 m arm makes.
    private float Difference(int samplesAgo, int otherAgo) =>
        Vector3.Distance(Ago(samplesAgo).Position, Ago(otherAgo).Position)
        + Rotations.Angle(Ago(samplesAgo).Rotation, Ago(otherAgo).Rotation) * Scalar.ToRadians * 4f;

    private readonly record struct Sample(Vector3 Position, Quaternion Rotation)
    {
        public Sample Toward(Sample other, float share) =>
            new(Vector3.Lerp(Position, other.Position, share), Rotations.Lerp(Rotation, other.Rotation, share));
    }
}
