using System.Diagnostics.CodeAnalysis;

namespace OrvantaSDK;

/// <summary>How much of what the watchdog finds reaches the analytics.</summary>
public enum AnrCheckerAnalyticsVerbosityLevel
{
    None = 0,
    Minimal = 1,
    All = 2,
}

/// <summary>The report of one freeze.</summary>
public interface IAnrCheckerData
{
    string GetDevice();
    string GetTitle();
    string GetStackTrace();
}

/// <summary>The watchdog that reports freezes of the main thread. Its events are raised on the main thread.</summary>
public interface IAnrChecker
{
    event Action<IAnrCheckerData>? OnPossibleAnrDetected;
    event Action<IAnrCheckerData>? OnFalseAnrDetected;

    void StartChecking();
    void StopChecking();
    bool WasAnrInPreviousSession([NotNullWhen(true)] out IAnrCheckerData? report);
    void SetStackTraceMaxLinesNumber(int number);
    void SetLogAllThreads(bool logAllThreads);
    AnrCheckerAnalyticsVerbosityLevel GetEventSettings();
    void GenerateTestAnr();
    void SetEventSettings(AnrCheckerAnalyticsVerbosityLevel level);
    void GenerateFalsePositiveEvents(string report);
}
