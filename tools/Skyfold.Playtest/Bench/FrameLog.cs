/*
 * Records one Entry for each frame of a HeadlessGame and prints the slowest ones with what may
 * explain them. The constructor takes a first Snapshot, subscribes Record to FrameEnded and starts
 * a sampling thread; from then on Record subtracts the previous Snapshot from a new one at the end
 * of each frame. Three sources meet in an Entry: runtime counters, the phase counts that the
 * sampler shares with Record, and the compile events that PrintWorst looks up by time. It must be
 * created on the thread that runs the frames, because some counters are those of the calling
 * thread.
 */
using System.Diagnostics.Tracing;
using System.Runtime;
using System.Runtime.InteropServices;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// What happened in each frame beside its time: the state of play, collections and their pauses, code compiled, objects
/// created, the time the main thread really spent on a core, and, sampled each millisecond, the phase
/// of the frame it was in. Tells a slow frame of the game's own from one that the machine took away.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();

    private readonly HeadlessGame game;
    private readonly List<Entry> entries = [];
    /// <summary>
    /// How often the sampler met each phase since the last frame ended. It is indexed by the
    /// numeric value of the phase when written and by the position in Phases when read, so the
    /// enum's values must run from 0 without gaps.
    /// </summary>
    private readonly int[] sampled = new int[Phases.Length];
    private readonly Thread sampler;
    private readonly CompileListener compiles = new();
    /// <summary>
    /// Written by the disposing thread and read by the sampler, which without volatile might not
    /// notice the change.
    /// </summary>
    private volatile bool stopped;
    private Snapshot before;
    private DateTime frameStarted = DateTime.UtcNow;

    public FrameLog(HeadlessGame game)
    {
        this.game = game;
        // The baseline for the first frame, so it must be taken before Record can run.
        before = Take();
        game.FrameEnded += Record;
        // As a background thread it cannot keep the process alive. The high priority lets it keep
        // sampling while the main thread is busy.
        sampler = new Thread(Sample) { IsBackground = true, Priority = ThreadPriority.Highest };
        sampler.Start();
    }

    /// <summary>
    /// The caller sets this before each flight. A frame is filed under the value that holds when it
    /// ends.
    /// </summary>
    public int Flight { get; set; }

    /// <summary>
    /// The entries stay in memory. The sampler is not waited for; it ends by itself once it wakes
    /// and sees the flag.
    /// </summary>
    public void Dispose()
    {
        stopped = true;
        game.FrameEnded -= Record;
        compiles.Dispose();
    }

    public void PrintWorst(int count, TextWriter to)
    {
        foreach (var flight in entries.GroupBy(one => one.Flight))
        {
            to.WriteLine(
                $"flight {flight.Key}: {flight.Count()} frames, {flight.Sum(one => one.Bytes) / 1024} KB allocated in frames, " +
                $"{flight.Sum(one => one.BytesOnAllThreads) / 1024} KB on all threads, objects " +
                $"{flight.Sum(one => one.ObjectsAdded):+0;-0;0}, collections {flight.Sum(one => one.Gen0)}/{flight.Sum(one => one.Gen1)}/" +
                $"{flight.Sum(one => one.Gen2)} pausing {flight.Sum(one => one.PausedMs):0.0} ms, {Scene.ObjectCount} objects now");
        }

        foreach (var entry in entries.OrderByDescending(one => one.Milliseconds).Take(count))
        {
            to.WriteLine(entry);
            if (entry.Collection.Length > 0)
                to.WriteLine($"      {entry.Collection}");
            // Compilations are matched by time alone, so methods compiled on other threads during
            // the frame are listed too, unlike in the entry's own jit count.
            foreach (var method in compiles.Between(entry.Started, entry.Ended))
                to.WriteLine($"      compiled {method}");
        }
    }

    private void Sample()
    {
        while (!stopped)
        {
            // The sleep may last longer than a millisecond, so the counts show how a frame was
            // divided rather than exact milliseconds.
            Thread.Sleep(1);
            // Record empties these counters from another thread. With a plain increment, a reset
            // in between could be overwritten by the old count.
            Interlocked.Increment(ref sampled[(int)EngineLoop.Phase]);
        }
    }

    /// <summary>
    /// The counters span the time from the end of the last frame to the end of this one, whereas
    /// Milliseconds is the game's own figure for the frame.
    /// </summary>
    private void Record()
    {
        var now = Take();
        var ended = DateTime.UtcNow;
        // Each counter is read and zeroed in one step, so no sample is lost between the two. The
        // filter comes after that, so the counts it hides are reset as well.
        var phases = string.Join(' ', Phases.Select((phase, i) => (phase, n: Interlocked.Exchange(ref sampled[i], 0)))
            .Where(one => one.n > 0 && one.phase != FramePhase.BetweenFrames).Select(one => $"{one.phase}:{one.n}"));
        // The core time comes in nanoseconds: a difference of 5,000,000 becomes 5 ms.
        entries.Add(new Entry(
            entries.Count, Flight, game.State, game.LastFrame.Time.TotalMilliseconds, game.LastFrame.Bytes,
            now.Gen0 - before.Gen0, now.Gen1 - before.Gen1, now.Gen2 - before.Gen2, (now.Paused - before.Paused).TotalMilliseconds,
            now.Compiled - before.Compiled, (now.Compiling - before.Compiling).TotalMilliseconds, now.Objects - before.Objects,
            (now.Ran - before.Ran) / 1e6, phases, now.AllThreads - before.AllThreads) { Started = frameStarted, Ended = ended, Collection = Describe(now, before) });
        before = now;
        frameStarted = ended;
    }

    private static string Describe(Snapshot now, Snapshot before)
    {
        // A collection of any generation also raises the count of generation 0, so an unchanged
        // count means that there was none.
        if (now.Gen0 == before.Gen0)
            return "";
        // Describes only the latest collection, even if the frame had several.
        var info = GC.GetGCMemoryInfo(GCKind.Any);
        var generations = string.Join(' ', info.GenerationInfo.ToArray().Select((one, i) =>
            $"g{i} {one.SizeBeforeBytes / 1024}->{one.SizeAfterBytes / 1024} KB"));
        return $"gen{info.Generation} promoted {info.PromotedBytes / 1024} KB, heap {info.HeapSizeBytes / 1024} KB, " +
            $"pinned {info.PinnedObjectsCount}, {generations}";
    }

    /// <summary>
    /// Compilation and core time belong to the calling thread, while collections, pauses and the
    /// last allocation figure belong to the whole process.
    /// </summary>
    private Snapshot Take()
    {
        return new(
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true), Scene.ObjectCount,
            ThreadClock.Read(), GC.GetTotalAllocatedBytes());
    }

    /// <summary>
    /// Running totals, which mean something only as the difference between two snapshots taken on
    /// the same thread.
    /// </summary>
    private readonly record struct Snapshot(
        int Gen0, int Gen1, int Gen2, TimeSpan Paused, long Compiled, TimeSpan Compiling, int Objects, long Ran, long AllThreads);

    private sealed record Entry(
        int Frame, int Flight, LevelGameplayState State, double Milliseconds, long Bytes, int Gen0, int Gen1, int Gen2,
        double PausedMs, long Compiled, double CompilingMs, int ObjectsAdded, double RanMs, string Phases, long BytesOnAllThreads)
    {
        public DateTime Started { get; init; }

        public DateTime Ended { get; init; }

        public string Collection { get; init; } = "";

        public override string ToString() =>
            $"frame {Frame,5} flight {Flight} {State,-14} {Milliseconds,7:0.00} ms  on a core {RanMs,6:0.00}  " +
            $"gc {Gen0}/{Gen1}/{Gen2} paused {PausedMs:0.00}  jit {Compiled} in {CompilingMs:0.00} ms  objects {ObjectsAdded:+0;-0;0}  " +
            $"{Bytes / 1024.0:0.#} KB  [{Phases}]";
    }

    /// <summary>The methods that the runtime compiles, with the time it began each.</summary>
    private sealed class CompileListener : EventListener
    {
        private const EventKeywords Jit = (EventKeywords)0x10;
        /// <summary>
        /// Locked on each use, as events can arrive on any thread while PrintWorst reads. It is
        /// initialised here because the base constructor already reports existing sources, and
        /// events could come before a constructor body ran.
        /// </summary>
        private readonly List<(DateTime At, string Method)> compiled = [];

        public IEnumerable<string> Between(DateTime start, DateTime end)
        {
            // Both ends are included, and one frame ends at the instant the next starts, so a
            // method on that instant is listed for both. The copy is made inside the lock.
            lock (compiled)
                return [.. compiled.Where(one => one.At >= start && one.At <= end).Select(one => one.Method)];
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Jit);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Matching the start of the name also accepts one with a version suffix.
            if (written.EventName?.StartsWith("MethodJittingStarted", StringComparison.Ordinal) != true || written.Payload is null)
                return;
            var names = written.PayloadNames!;
            string Field(string name) => written.Payload[names.IndexOf(name)]?.ToString() ?? "";
            // Converted to UTC to be comparable with the frame times, which come from
            // DateTime.UtcNow.
            lock (compiled)
                compiled.Add((written.TimeStamp.ToUniversalTime(), $"{Field("MethodNamespace")}::{Field("MethodName")}"));
        }
    }

    /// <summary>The calling thread's time on a core, in nanoseconds, to the nanosecond where the system tells it.</summary>
    private static class ThreadClock
    {
        private const int ThreadCpuTime = 3;

        /// <summary>
        /// Seconds and nanoseconds are joined: 2 s and 500 ns give 2,000,000,500. Off Linux, or if
        /// the call fails, the result is 0, and the log then shows 0 ms on a core.
        /// </summary>
        public static long Read() => OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out var time) == 0
            ? time.Seconds * 1_000_000_000 + time.Nanoseconds : 0;

        [DllImport("libc")]
        private static extern int clock_gettime(int clock, out TimeSpec time);

        /// <summary>
        /// The system fills this in directly, so the order and width of the two fields must match
        /// its own structure.
        /// </summary>
        private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
    }
}
