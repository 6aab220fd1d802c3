namespace Skyfold;

/// <summary>The text of a countdown that is asked for every frame, built anew only when its second changes.</summary>
internal sealed class CountdownText(Func<TimeSpan, string> format)
{
    private long shownSeconds = -1;
    private string text = "";

    /// <summary>"05h 12m" from one hour up, "12m 07s" below.</summary>
    public static string TwoLargestUnits(TimeSpan left) =>
        left.TotalHours >= 1 ? $"{(long)left.TotalHours:D2}h {left.Minutes:D2}m" : $"{left.Minutes:D2}m {left.Seconds:D2}s";

    public static string HoursMinutesSeconds(TimeSpan left) =>
        $"{(long)left.TotalHours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s";

    /// <summary>The text for the whole seconds that are left; a time that has run out reads as zero.</summary>
    public string For(TimeSpan left)
    {
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            text = format(TimeSpan.FromSeconds(seconds));
        }

        return text;
    }
}
