/*
 * Filters health reports by one verbosity level and passes the remaining ones to the backend
 * adapters. The level comes from the watchdog's settings through
 * ApplicationHealthAnalyticsEventHandler, which sets it before it subscribes to reports.
 */
namespace OrvantaSDK;

/// <summary>A backend's adapter for reports that the application did not respond.</summary>
public interface IApplicationHealthAnalytics
{
    void LogAnrDetected(EventProperties parameters);
    void LogAnrFalsePositive(EventProperties parameters);
    void LogAnrPreviousSession(EventProperties parameters);
}

/// <summary>Hands the watchdog's reports to every backend, as far as the verbosity allows.</summary>
public interface IApplicationHealthAnalyticsService : IApplicationHealthAnalytics
{
    void SetAnrCheckerEventVerbosityLevel(AnrCheckerAnalyticsVerbosityLevel level);
}

/// <inheritdoc cref="IApplicationHealthAnalyticsService"/>
public sealed class ApplicationHealthAnalyticsService
    : FanOutService<IApplicationHealthAnalytics>, IApplicationHealthAnalyticsService
{
    /// <summary>
    /// Holds the enum's zero value until a level is set.
    /// </summary>
    private AnrCheckerAnalyticsVerbosityLevel verbosity;

    public void SetAnrCheckerEventVerbosityLevel(AnrCheckerAnalyticsVerbosityLevel level) => verbosity = level;

    public void LogAnrDetected(EventProperties parameters)
    {
        // Live reports, confirmed or false, need the full level; anything lower drops them without
        // notice.
        if (verbosity == AnrCheckerAnalyticsVerbosityLevel.All)
            ToAll(adapter => adapter.LogAnrDetected(parameters));
    }

    public void LogAnrFalsePositive(EventProperties parameters)
    {
        if (verbosity == AnrCheckerAnalyticsVerbosityLevel.All)
            ToAll(adapter => adapter.LogAnrFalsePositive(parameters));
    }

    public void LogAnrPreviousSession(EventProperties parameters)
    {
        // Looser than the live checks: a level that is neither All nor None still lets this report
        // through, while it blocks the two live ones.
        if (verbosity != AnrCheckerAnalyticsVerbosityLevel.None)
            ToAll(adapter => adapter.LogAnrPreviousSession(parameters));
    }
}
