namespace OrvantaSDK;

/// <summary>The publisher's native watchdog library.</summary>
public interface INativeAnrCheckerLibrary
{
    /// <summary>Both callbacks are given a report as JSON, on the checker's own thread.</summary>
    INativeAnrChecker Create(CheckerSettings settings, Action<string> possibleFreeze, Action<string> falseFreeze);
}

/// <summary>A native checker that watches the main thread from another one.</summary>
public interface INativeAnrChecker
{
    void Start();
    void Stop();
    void GenerateTestAnr();

    /// <summary>The report of a freeze that the previous run did not recover from, if there was one.</summary>
    string? GetCashedStackTrace();

    void SetStackTraceMaxLinesNumber(int number);
    void SetLogAllThreads(bool logAllThreads);
}
