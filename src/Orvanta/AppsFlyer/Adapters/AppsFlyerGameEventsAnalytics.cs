namespace OrvantaSDK;

/// <summary>The attribution service's own names for a completed level.</summary>
public sealed class AppsFlyerGameEventConstants : GameEventsConstants
{
    public override string LevelCompleteEventName => "af_level_achieved";
    public override string LevelParameter => "af_level";
}

/// <summary>Reports the first completion of each sampled level, with the level in the event's name.</summary>
public sealed class AppsFlyerGameEventsAnalytics(
    IGameEventsAnalyticsService service, IAnalytics analytics, AppsFlyerGameEventConstants names,
    EventsSequenceLogicSettings rule)
    : AbstractGameEventsAnalytics<AppsFlyerGameEventConstants>(service, analytics, names, rule)
{
    protected override bool IsSendFailedLevelEventsEnabled => false;

    public override void NotifyLevelStart(int level, string? levelId, EventProperties? data) { }

    protected override string GetLevelCompleteEventName(int level, bool completed) =>
        GameEventsConstants.LevelCompleteEventName + ValueUtility.ToInvariantText(level);
}

/// <summary>Reports every completion of a level under one name, with the level as a parameter.</summary>
public sealed class AppsFlyerNewGameEventsAnalytics(
    IGameEventsAnalyticsService service, IAnalytics analytics, AppsFlyerGameEventConstants names,
    EventsSequenceLogicSettings rule)
    : AbstractGameEventsAnalytics<AppsFlyerGameEventConstants>(service, analytics, names, rule)
{
    protected override bool IsSendFailedLevelEventsEnabled => false;
    protected override bool IgnoreLastNotifiedLevelCompleteValue => true;

    public override void NotifyLevelStart(int level, string? levelId, EventProperties? data) { }

    public override void NotifyLevelCompleted(int level, string? levelId, bool completed, EventProperties? data)
    {
        var properties = ValueUtility.ToDictionary(data);
        properties[GameEventsConstants.LevelParameter] = level;
        base.NotifyLevelCompleted(level, levelId, completed, properties);
    }
}
