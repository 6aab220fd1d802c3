namespace OrvantaSDK;

/// <summary>Whether the watchdog runs, and how.</summary>
public sealed class AnrCheckerSettings : SingletonSettingsAsset<AnrCheckerSettings>
{
    public bool IsEnabled { get; init; } = true;
    public CheckerSettings CheckerSettings { get; init; } = new();
}

/// <summary>The native checker's timing, in milliseconds, and its switches.</summary>
public sealed record CheckerSettings
{
    private const int DefaultCachedLines = 3;

    public int CheckInterval { get; init; } = 1500;

    /// <summary>How long the main thread may go without answering before a freeze is suspected.</summary>
    public int CheckTimeout { get; init; } = 2000;

    public int HealthCheckTimeout { get; init; } = 800;
    public bool UseAutoKilling { get; init; } = true;
    public bool UseAutoRestart { get; init; } = true;
    public bool LogAllThreads { get; init; }

    /// <summary>Frames kept for each thread in the report that the next run finds.</summary>
    public int MaxLinesNumberForStackTraceCache { get; init => field = value < 0 ? DefaultCachedLines : value; } =
        DefaultCachedLines;

    public AnrCheckerAnalyticsVerbosityLevel AnalyticsVerbosityLevel { get; init; } = AnrCheckerAnalyticsVerbosityLevel.Minimal;

    /// <summary>0 lets the native checker log everything, 1 only its warnings.</summary>
    public int LogLevel { get; private set; } = 1;

    public void EnableLogging(bool enabled) => LogLevel = enabled ? 0 : 1;
}
