/*
 * Decides which level starts and completions one backend hears about and under which event name. A
 * call first passes the sampling rule in Settings; a completion must also pass the checks for
 * failures and repeats. Only then is the name taken from the constants and the event sent with the
 * caller's data. Here the levelId is not forwarded, and continue and screen calls do nothing until
 * a subclass overrides them.
 */
namespace OrvantaSDK;

/// <summary>Samples level starts and completions, names them and sends them through one backend.</summary>
public abstract class AbstractGameEventsAnalytics<TConstants> : IGameEventsAnalytics where TConstants : IGameEventsConstants
{
    protected AbstractGameEventsAnalytics(
        IGameEventsAnalyticsService service, IAnalytics analytics, TConstants constants, EventsSequenceLogicSettings? settings)
    {
        (GameEventsService, Analytics, GameEventsConstants, Settings) = (service, analytics, constants, settings);
        Orvanta.Logger.LogInfo($"[Analytics] {GetType().Name} created");
    }

    protected IGameEventsAnalyticsService GameEventsService { get; }
    protected IAnalytics Analytics { get; }
    protected TConstants GameEventsConstants { get; }

    /// <summary>Without a rule, every level is reported.</summary>
    protected EventsSequenceLogicSettings? Settings { get; }

    protected int? NotifyEveryNEvent => Settings?.NotifyEveryNEvent;
    protected int? MaxNotifyLevel => Settings?.MaxNotifyLevel;

    /// <summary>Whether levels up to the last one reported as complete are reported again.</summary>
    protected virtual bool IgnoreLastNotifiedLevelCompleteValue => GameEventsService.IsLegacyEventSystemEnabled;

    protected abstract bool IsSendFailedLevelEventsEnabled { get; }

    public virtual void NotifyLevelStart(int level, string? levelId, EventProperties? data)
    {
        if (IsShouldNotify(level))
            Analytics.SendEvent(GetLevelStartEventName(level), data);
    }

    public virtual void NotifyLevelCompleted(int level, string? levelId, bool completed, EventProperties? data)
    {
        // With 7 as the stored level, level 7 is a repeat and level 8 is news; failed attempts are
        // held to the same test. This relies on the service storing a new level only after the
        // adapters have run.
        var isNews = IgnoreLastNotifiedLevelCompleteValue || level > GameEventsService.LastNotifiedLevelCompleteValue;
        if (IsShouldNotify(level) && (completed || IsSendFailedLevelEventsEnabled) && isNews)
            Analytics.SendEvent(GetLevelCompleteEventName(level, completed), data);
    }

    public virtual void NotifyLevelContinue(int level, string? levelId, EventProperties? data) { }
    public virtual void SendScreenShow(string screenName, int? levelNumber, EventProperties? data) { }
    public virtual void SendScreenAction(string screenName, string screenActionName, int? levelNumber, EventProperties? data) { }

    /// <summary>
    /// The fail name needs both a failed attempt and a backend that reports failures. Every other
    /// combination gets the complete name, so a caller must filter out unwanted failures first, as
    /// NotifyLevelCompleted does.
    /// </summary>
    protected virtual string GetLevelCompleteEventName(int level, bool completed) => !completed && IsSendFailedLevelEventsEnabled
        ? GameEventsConstants.LevelFailEventName
        : GameEventsConstants.LevelCompleteEventName;

    protected virtual string GetLevelStartEventName(int level) => GameEventsConstants.LevelStartEventName;

    /// <summary>
    /// GetType gives the concrete subclass, so its class name is what the rule receives.
    /// </summary>
    protected bool IsShouldNotify(int level) => Settings?.Includes(level, GetType().Name) ?? true;
}
