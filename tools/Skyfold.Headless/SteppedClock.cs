namespace Skyfold.Headless;

/// <summary>A clock that moves only when it is told to. Its time zone is UTC, whatever the machine's.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long ticks;
    private DateTimeOffset date = new(2030, 6, 3, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => date;

    public void Advance(TimeSpan span)
    {
        ticks += span.Ticks;
        date += span;
    }

    /// <summary>Sets the date forward or back, as a player can, while no time passes.</summary>
    public void ShiftDate(TimeSpan span) => date += span;
}
