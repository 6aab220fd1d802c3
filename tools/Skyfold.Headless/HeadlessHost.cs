using System.Diagnostics;
using System.Globalization;

namespace Skyfold.Headless;

/// <summary>
/// A fresh engine with no window, on a stepped clock, over a temporary data folder. Disposing of it fails when the log holds an
/// error that nobody has taken.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly bool ownsDataFolder;
    private readonly List<LogLine> lines = [];
    private int seed;

    protected HeadlessHost(int seed, string? dataFolder)
    {
        this.seed = seed;
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("skyfold-").FullName;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public SteppedClock Clock { get; } = new();

    public string DataFolder { get; }

    /// <summary>What the engine's last frame took on the real clock, and what it allocated on this thread.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    public IReadOnlyList<LogLine> LogLines => lines;

    public IEnumerable<string> Errors => lines.Where(line => line.Severity == Severity.Error).Select(line => line.Text);

    public static HeadlessHost Start(int seed = 1, string? dataFolder = null, string launchAddress = "")
    {
        var host = new HeadlessHost(seed, dataFolder);
        host.Open(launchAddress);
        return host;
    }

    /// <summary>Quits, and opens a fresh engine over the same data folder and clock.</summary>
    public void RestartEngine(Action? whileClosed = null, string launchAddress = "")
    {
        EngineLoop.Stop();
        whileClosed?.Invoke();
        seed++;
        Open(launchAddress);
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            RunFrame(FrameLength);
    }

    public void RunFrame(TimeSpan length)
    {
        Clock.Advance(length);
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        EngineLoop.RunFrame();
        LastFrame = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
        FrameEnded?.Invoke();
    }

    public void RunSeconds(double realSeconds) => RunFrames((int)Math.Round(realSeconds * FramesPerSecond));

    public bool TryRunUntil(Func<bool> condition, double realSeconds)
    {
        for (var left = realSeconds * FramesPerSecond; left > 0 && !condition(); left--)
            RunFrames();
        return condition();
    }

    public void RunUntil(
        Func<bool> condition,
        double realSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, realSeconds))
            throw new TimeoutException($"Still not true after {realSeconds} s: {what}\n{string.Join('\n', Errors.Take(5))}");
    }

    /// <summary>Positions are pixels from the lower left corner. Each of these runs one frame.</summary>
    public void Press(Vector2 position) => Send(PointerPhase.Down, position);

    public void MovePointer(Vector2 position) => Send(PointerPhase.Move, position);

    public void Release() => Send(PointerPhase.Up, Input.PointerPosition);

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Takes the expected error lines that contain the text out of the log.</summary>
    public List<string> TakeErrors(string containing = "")
    {
        var taken = Errors.Where(text => text.Contains(containing)).ToList();
        lines.RemoveAll(line => line.Severity == Severity.Error && line.Text.Contains(containing));
        return taken;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        EngineLoop.Stop();
        StaticState.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
        if (Errors.Any())
            throw new InvalidOperationException($"Unexpected errors in the log:\n{string.Join('\n', Errors.Distinct().Take(10))}");
    }

    protected void Open(string launchAddress)
    {
        StaticState.Reset();
        Log.Written += lines.Add;
        (Device.MemoryMegabytes, Device.ProcessorCount) = (8192, 8);
        Application.SystemCulture = CultureInfo.GetCultureInfo("en-US");
        EngineLoop.Open(new EngineOptions(DataFolder) { Clock = Clock, Seed = seed, LaunchAddress = launchAddress });
    }

    private void Send(PointerPhase phase, Vector2 position)
    {
        Input.Send(new PointerEvent(phase, position));
        RunFrames();
    }
}
