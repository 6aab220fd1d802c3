/*
 * Starts the native freeze watchdog and turns its JSON reports into events. The initializer builds
 * the checker from the settings, starts it and binds it as IAnrChecker. Native callbacks are
 * posted to the main thread, where Handle logs the report, parses it and raises the event for a
 * possible or a false freeze. The report of the previous session takes another way: it is fetched
 * from the native side on request and parsed there.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace OrvantaSDK;

/// <summary>The watchdog's start-up hook. It starts checking at once, unless its settings switch it off.</summary>
public static class AnrCheckerInitializer
{
    public static void BeforeSceneLoaded()
    {
        var settings = AnrCheckerSettings.Instance;
        // When the checker is switched off or the library is absent, nothing is bound here, so
        // users of IAnrChecker must cope with finding none.
        if (!settings.IsEnabled || Platform.Find<INativeAnrCheckerLibrary>() is not { } library)
            return;

        var locator = Orvanta.ServiceLocator;
        // Logging has to be set first, because the constructor passes these settings to the native
        // library.
        settings.CheckerSettings.EnableLogging(locator.Require<LoggingSettings>().IsExternalSdkInfoLogEnabled);
        var checker = new AnrChecker(settings.CheckerSettings, library);
        checker.StartChecking();
        locator.Bind<IAnrChecker>().FromInstance(checker);
    }
}

/// <summary>Drives the native checker, and turns its reports into records on the main thread. Only the first one works.</summary>
public sealed class AnrChecker : IAnrChecker
{
    private const string Label = "[Anr Checker] ";

    /// <summary>
    /// Static, and not reset by StopChecking, so a stopped checker still blocks the creation of
    /// another.
    /// </summary>
    private static bool _wasCreated;

    /// <summary>
    /// Stays null in a checker refused by the constructor, which turns its control methods into
    /// no-ops.
    /// </summary>
    private readonly INativeAnrChecker? _native;
    private AnrCheckerAnalyticsVerbosityLevel _verbosity;
    private string? _previousSessionReport;

    public AnrChecker(CheckerSettings settings, INativeAnrCheckerLibrary library)
    {
        if (_wasCreated)
        {
            Orvanta.Logger.LogError(Label + "One Anr Checker is already active. Please delete your existing initialization");
            return;
        }

        _wasCreated = true;
        _verbosity = settings.AnalyticsVerbosityLevel;

        // The analytics behind these events are not thread-safe, so a report waits until the main thread runs again.
        _native = library.Create(settings,
            possibleFreeze: report => MainThread.Post(() => HandlePossibleFreeze(report)),
            falseFreeze: report => MainThread.Post(() => HandleFalseFreeze(report)));
    }

    public event Action<IAnrCheckerData>? OnPossibleAnrDetected;
    public event Action<IAnrCheckerData>? OnFalseAnrDetected;

    public void StartChecking() => _native?.Start();

    public void StopChecking() => _native?.Stop();

    public void SetStackTraceMaxLinesNumber(int number) => _native?.SetStackTraceMaxLinesNumber(number);

    public void SetLogAllThreads(bool logAllThreads) => _native?.SetLogAllThreads(logAllThreads);

    public void GenerateTestAnr() => _native?.GenerateTestAnr();

    public AnrCheckerAnalyticsVerbosityLevel GetEventSettings() => _verbosity;

    public void SetEventSettings(AnrCheckerAnalyticsVerbosityLevel level) => _verbosity = level;

    /// <summary>
    /// The native text is fetched until it is not null and then kept; an empty text counts as no
    /// report. Parsing runs again on each call, so callers get separate records.
    /// </summary>
    public bool WasAnrInPreviousSession([NotNullWhen(true)] out IAnrCheckerData? report)
    {
        _previousSessionReport ??= _native?.GetCashedStackTrace();
        report = string.IsNullOrEmpty(_previousSessionReport) ? null : Parse(_previousSessionReport);
        return report is not null;
    }

    /// <summary>
    /// Sends one text through both handlers directly on the calling thread, without the native
    /// checker or the post to the main thread.
    /// </summary>
    public void GenerateFalsePositiveEvents(string report)
    {
        HandlePossibleFreeze(report);
        HandleFalseFreeze(report);
    }

    private void HandlePossibleFreeze(string report) => Handle("PossibleAnrDetected", report, OnPossibleAnrDetected);

    private void HandleFalseFreeze(string report) => Handle("FalseAnrDetected", report, OnFalseAnrDetected);

    /// <summary>
    /// The raw text is logged before parsing, so a malformed report still leaves a trace although
    /// it raises no event.
    /// </summary>
    private static void Handle(string kind, string report, Action<IAnrCheckerData>? raise)
    {
        Orvanta.Logger.LogInfo($"{Label}{kind}. StackTrace: {report}");
        if (Parse(report) is { } data)
            raise?.Invoke(data);
    }

    private static AnrCheckerData? Parse(string report)
    {
        try
        {
            // The web options match property names without regard to case. The JSON text "null"
            // gives a null result without an exception, and so raises no event either.
            return JsonSerializer.Deserialize<AnrCheckerData>(report, JsonSerializerOptions.Web);
        }
        catch (JsonException exception)
        {
            Orvanta.Logger.LogError($"Error parsing received ANR: {exception.Message}");
            return null;
        }
    }
}
