/*
 * Connects the watchdog to the health service: live reports arrive through its events, while a
 * report from the previous session is fetched on request. ResolveDependencies must run before
 * CheckPreviousSession, which otherwise finds no watchdog and does nothing.
 */
using static OrvantaSDK.ApplicationHealthEvents;

namespace OrvantaSDK;

/// <summary>Turns the watchdog's reports into health events. Without a watchdog it does nothing.</summary>
public sealed class ApplicationHealthAnalyticsEventHandler : IResolvable
{
    private IAnrChecker? watchdog;
    private IApplicationHealthAnalyticsService? health;

    public void ResolveDependencies(IServiceLocator serviceLocator)
    {
        watchdog = serviceLocator.Resolve<IAnrChecker>();
        if (watchdog is null)
            return;

        // Required only after the watchdog is known to exist, so a game without one need not
        // register the health service.
        health = serviceLocator.Require<IApplicationHealthAnalyticsService>();
        // Set before subscribing, so that the first live report already meets the configured
        // verbosity.
        health.SetAnrCheckerEventVerbosityLevel(watchdog.GetEventSettings());
        watchdog.OnPossibleAnrDetected += report => health.LogAnrDetected(ParametersOf(report));
        watchdog.OnFalseAnrDetected += report => health.LogAnrFalsePositive(ParametersOf(report));
    }

    public void CheckPreviousSession()
    {
        if (watchdog is not null && watchdog.WasAnrInPreviousSession(out var report))
            health?.LogAnrPreviousSession(ParametersOf(report));
    }

    private static PropertyMap ParametersOf(IAnrCheckerData report) => new()
    {
        [Parameters.Title] = report.GetTitle(),
        [Parameters.Device] = report.GetDevice(),
        [Parameters.StackTrace] = report.GetStackTrace(),
    };
}
