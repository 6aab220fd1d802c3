namespace Skyfold;

/// <summary>The one clock of all timed features.</summary>
public static class TimeProvider
{
    public static DateTime Now => Clock.Now;

    public static DateTime NowUtc => Clock.UtcNow;
}
