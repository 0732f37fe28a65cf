namespace Pavro.Playtest;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SimulatedClock(long unixSeconds) : TimeProvider
{
    private double elapsed;

    /// <summary>The device's time zone, which decides where its days begin.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public void Advance(double seconds) => elapsed += seconds;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).AddSeconds(elapsed);
}
