using System.Runtime.InteropServices;
using System.Text.Json;
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>The native watchdog library.</summary>
public sealed class FreezeWatchdogLibrary : INativeAnrCheckerLibrary
{
    public INativeAnrChecker Create(CheckerSettings settings, Action<string> possibleFreeze, Action<string> falseFreeze) =>
        new FreezeWatchdog(settings, possibleFreeze, falseFreeze);
}

/// <summary>
/// A thread that watches the frame count. When it stands still, a report of what the main thread was doing is stored for
/// the next run to find, and removed again when the game recovers. Killing and restarting are journalled, never done.
/// </summary>
public sealed class FreezeWatchdog : SimulatedService, INativeAnrChecker
{
    public const string Name = "watchdog";
    public const string ReportFileName = "freeze-report.json";

    private const int RecoveryPollMilliseconds = 20;

    private readonly CheckerSettings settings;
    private readonly Action<string> possibleFreeze;
    private readonly Action<string> falseFreeze;
    private readonly string reportPath = Path.Combine(Application.DataFolder, ReportFileName);
    private readonly ManualResetEventSlim stopping = new();
    private readonly string? previousReport;
    private Thread? thread;
    private volatile int maxStoredFrames;
    private volatile bool logsAllThreads;

    public FreezeWatchdog(CheckerSettings settings, Action<string> possibleFreeze, Action<string> falseFreeze) : base(Name)
    {
        (this.settings, this.possibleFreeze, this.falseFreeze) = (settings, possibleFreeze, falseFreeze);
        (maxStoredFrames, logsAllThreads) = (settings.MaxLinesNumberForStackTraceCache, settings.LogAllThreads);
        string? found = null;
        TouchFile(() => found = File.Exists(reportPath) ? File.ReadAllText(reportPath) : null);
        previousReport = found;
        if (found is not null)
            TouchFile(() => File.Delete(reportPath));
        Application.Quitting += Stop;
    }

    public string? GetCashedStackTrace() => previousReport;

    public void SetStackTraceMaxLinesNumber(int number) => maxStoredFrames = number;

    public void SetLogAllThreads(bool logAllThreads) => logsAllThreads = logAllThreads;

    public void GenerateTestAnr() => MainThread.Post(() => Thread.Sleep(settings.CheckInterval + 2 * settings.CheckTimeout));

    public void Start()
    {
        if (thread is not null)
            return;
        stopping.Reset();
        thread = new Thread(Watch) { Name = "Freeze watchdog", IsBackground = true };
        thread.Start();
    }

    public void Stop()
    {
        stopping.Set();
        thread?.Join();
        thread = null;
    }

    private static void TouchFile(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{ReportFileName} cannot be used: {exception.Message}");
        }
    }

    private void Watch()
    {
        while (!stopping.Wait(settings.CheckInterval))
        {
            var (frame, since) = (Time.FrameCount, Clock.Elapsed);
            if (stopping.Wait(settings.CheckTimeout))
                return;

            // On a stepped clock no time passes between frames, however long the machine takes over them.
            if (frame > 0 && frame == Time.FrameCount && Clock.Elapsed > since && !Application.IsPaused)
                SitOutFreeze(frame);
        }
    }

    private void SitOutFreeze(long frame)
    {
        var (phase, running) = (EngineLoop.Phase, EngineLoop.Running?.GetType().Name);
        var report = Describe(phase, running, int.MaxValue);
        TouchFile(() => File.WriteAllText(reportPath, Describe(phase, running, maxStoredFrames)));
        Journal.Record("freeze", ("phase", phase), ("behaviour", running));
        possibleFreeze(report);

        if (!HasRecovered(frame, settings.HealthCheckTimeout))
        {
            if (settings.UseAutoKilling)
                Journal.Record("kill");
            if (settings is { UseAutoKilling: true, UseAutoRestart: true })
                Journal.Record("restart");
            HasRecovered(frame, int.MaxValue);
        }

        TouchFile(() => File.Delete(reportPath));
        Journal.Record("recovered");
        falseFreeze(report);
    }

    /// <summary>Being told to stop is a sign of life too: only the main thread does that.</summary>
    private bool HasRecovered(long frame, int withinMilliseconds)
    {
        for (var waited = 0L; waited < withinMilliseconds; waited += RecoveryPollMilliseconds)
        {
            if (stopping.Wait(RecoveryPollMilliseconds) || Time.FrameCount != frame)
                return true;
        }

        return false;
    }

    private string Describe(FramePhase phase, string? running, int maxFrames)
    {
        AnrFrameData[] frames = [new(running, "behaviour", 0), new(phase.ToString(), "frame phase", 0)];
        AnrThreadData main =
            new("main", "BLOCKED", Supervised: true, [.. frames.Where(each => each.Func is not null).Take(maxFrames)]);
        AnrThreadData[] threads =
            logsAllThreads ? [main, new(Thread.CurrentThread.Name, "RUNNABLE", Supervised: false, [])] : [main];
        return JsonSerializer.Serialize(
            new AnrCheckerData("Application not responding", RuntimeInformation.OSDescription, Application.ProductName, threads),
            JsonSerializerOptions.Web);
    }
}
