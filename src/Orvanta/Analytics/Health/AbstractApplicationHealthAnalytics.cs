/*
 * Maps the three kinds of watchdog report to event names and sends each with its parameters
 * unchanged. No filtering happens here: ApplicationHealthAnalyticsService applies the verbosity
 * before it calls an adapter.
 */
using static OrvantaSDK.ApplicationHealthEvents;

namespace OrvantaSDK;

/// <summary>The standard health events.</summary>
public abstract class AbstractApplicationHealthAnalytics(IAnalytics analytics) : IApplicationHealthAnalytics
{
    public virtual void LogAnrDetected(EventProperties parameters) => analytics.SendEvent(Events.AnrDetected, parameters);

    public virtual void LogAnrFalsePositive(EventProperties parameters) =>
        analytics.SendEvent(Events.AnrFalsePositive, parameters);

    public virtual void LogAnrPreviousSession(EventProperties parameters) =>
        analytics.SendEvent(Events.AnrPreviousSession, parameters);
}

/// <summary>The names and keys of the health events.</summary>
public static class ApplicationHealthEvents
{
    public static class Events
    {
        public const string AnrDetected = "anr_detected";
        public const string AnrFalsePositive = "anr_false_positive_detected";
        public const string AnrPreviousSession = "anr_previous_session_error";
    }

    /// <summary>
    /// ApplicationHealthAnalyticsEventHandler fills these keys for all three events, so a renamed
    /// key changes every health event at once.
    /// </summary>
    public static class Parameters
    {
        public const string Title = "title";
        public const string Device = "device";
        public const string StackTrace = "stack_trace";
    }
}
