namespace Veltrago.Platform;

/// <summary>A wall clock that moves only when told to, for runs without a window.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    DateTimeOffset now = new(start, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
