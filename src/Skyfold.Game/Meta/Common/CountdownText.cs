using System.Globalization;

namespace Skyfold;

/// <summary>
/// The text of a countdown that is asked for every frame, written anew only when its second changes, into a buffer of its
/// own so that a ticking clock allocates nothing.
/// </summary>
internal sealed class CountdownText(CountdownText.Format format)
{
    /// <summary>Writes the text for a time that is left; false when it does not fit.</summary>
    public delegate bool Format(Span<char> into, TimeSpan left, out int written);

    private readonly char[] buffer = new char[32];
    private int length;
    private long shownSeconds = -1;

    /// <summary>"05h 12m" from one hour up, "12m 07s" below.</summary>
    public static bool TwoLargestUnits(Span<char> into, TimeSpan left, out int written) => left.TotalHours >= 1
        ? into.TryWrite(CultureInfo.InvariantCulture, $"{(long)left.TotalHours:D2}h {left.Minutes:D2}m", out written)
        : into.TryWrite(CultureInfo.InvariantCulture, $"{left.Minutes:D2}m {left.Seconds:D2}s", out written);

    public static bool HoursMinutesSeconds(Span<char> into, TimeSpan left, out int written) =>
        into.TryWrite(CultureInfo.InvariantCulture, $"{(long)left.TotalHours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s", out written);

    /// <summary>The text for the whole seconds that are left; a time that has run out reads as zero.</summary>
    public ReadOnlySpan<char> For(TimeSpan left)
    {
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            length = format(buffer, TimeSpan.FromSeconds(seconds), out var written) ? written : 0;
        }

        return buffer.AsSpan(0, length);
    }
}
