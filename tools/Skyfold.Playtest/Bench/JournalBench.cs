/*
 * Times bursts of journal calls, one burst a frame, and reports the median and the 99th percentile
 * of the sorted times.
 */
using System.Diagnostics;
using Skyfold.Headless;
using Skyfold.LocalServices;

namespace Skyfold.Playtest;

/// <summary>Journalling must not hold up a frame, even at a hundred calls a frame while the files are being rotated.</summary>
internal sealed class JournalBench : IBench
{
    private const int Frames = 600;
    private const int CallsPerFrame = 100;

    public IEnumerable<Measurement> Run(int seed)
    {
        using var host = HeadlessHost.Start(seed);
        var journal = new Journal("bench");
        var milliseconds = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            for (var call = 0; call < CallsPerFrame; call++)
                journal.Record("event", ("name", "game_start_level"), ("level", frame));
            // The clock is read before the frame runs, so only the calls themselves are timed:
            // what they cost the caller, not what the journal does later.
            milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            host.RunFrames();
        }

        // The positions below need sorted times: of 600 bursts they are 300 and 594, so the
        // slowest five lie above the reported percentile.
        milliseconds.Sort();
        return
        [
            new($"journal: {CallsPerFrame} calls, median", milliseconds[Frames / 2], "ms", AtMost: 1),
            new($"journal: {CallsPerFrame} calls, 99th percentile", milliseconds[Frames * 99 / 100], "ms"),
        ];
    }
}
