namespace Pavro.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SimulatedClock(long unixSeconds) : TimeProvider
{
    private double elapsed;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(double seconds) => elapsed += seconds;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).AddSeconds(elapsed);
}
