/*
 * Gives game code static calls for level and screen events, each forwarded unchanged to the
 * service found through the locator. Nothing is queued: a call made while no service can be found
 * is lost.
 */
namespace OrvantaSDK;

/// <summary>Where the game reports its levels and screens. Without the analytics module, the calls do nothing.</summary>
public static class CommonEvents
{
    /// <summary>
    /// Only a found service is kept. A null result is looked up again at the next call, so events
    /// start to flow once the service is registered.
    /// </summary>
    private static IGameEventsAnalyticsService? Service =>
        field ??= Orvanta.ServiceLocator.Resolve<IGameEventsAnalyticsService>();

    public static void NotifyLevelStart(int level, string? levelId = null, EventProperties? data = null) =>
        Service?.NotifyLevelStart(level, levelId, data);

    public static void NotifyLevelContinue(int level, string? levelId = null, EventProperties? data = null) =>
        Service?.NotifyLevelContinue(level, levelId, data);

    public static void NotifyLevelCompleted(int level, string? levelId, bool completed, EventProperties? data = null) =>
        Service?.NotifyLevelCompleted(level, levelId, completed, data);

    public static void SendScreenShow(string screenName, int? levelNumber = null, EventProperties? data = null) =>
        Service?.SendScreenShow(screenName, levelNumber, data);

    public static void SendScreenAction(string screenName, string screenActionName, int? levelNumber = null,
        EventProperties? data = null) => Service?.SendScreenAction(screenName, screenActionName, levelNumber, data);
}
