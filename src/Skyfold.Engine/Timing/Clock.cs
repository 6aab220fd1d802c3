namespace Skyfold.Engine;

/// <summary>The one source of real time, dates and delays. Tests put a stepped clock behind it.</summary>
public static class Clock
{
    private static readonly List<(double Due, TaskCompletionSource Done, CancellationToken Token)> Delays = [];
    private static TimeProvider source = TimeProvider.System;
    private static long started = TimeProvider.System.GetTimestamp();

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(source.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Real seconds since the start; setting the date does not move it.</summary>
    public static double Elapsed => source.GetElapsedTime(started).TotalSeconds;

    public static Task Delay(int milliseconds, CancellationToken token = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), token);

    /// <summary>Ends, or is cancelled, on the main thread at the start of a later frame.</summary>
    public static Task Delay(TimeSpan span, CancellationToken token = default)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);
        var done = new TaskCompletionSource();
        lock (Delays)
            Delays.Add((span == Timeout.InfiniteTimeSpan ? double.MaxValue : Elapsed + span.TotalSeconds, done, token));
        return done.Task;
    }

    internal static void Start(TimeProvider provider) => (source, started) = (provider, provider.GetTimestamp());

    internal static void EndDueDelays()
    {
        lock (Delays)
        {
            var now = Elapsed;
            for (int i = 0, left = Delays.Count; left > 0; left--)
            {
                var (due, done, token) = Delays[i];
                if (due > now && !token.IsCancellationRequested)
                {
                    i++;
                    continue;
                }

                Delays.RemoveAt(i);
                if (token.IsCancellationRequested)
                    done.SetCanceled(token);
                else
                    done.SetResult();
            }
        }
    }
}
