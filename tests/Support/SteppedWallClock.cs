namespace Spirehop.Testing;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class SteppedWallClock(DateTime start) : TimeProvider
{
    private DateTimeOffset now = new DateTimeOffset(start).ToUniversalTime();

    public void Advance(TimeSpan span) => now += span;

    public override DateTimeOffset GetUtcNow() => now;
}
