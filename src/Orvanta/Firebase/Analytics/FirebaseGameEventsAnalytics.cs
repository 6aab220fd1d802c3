namespace OrvantaSDK;

/// <summary>Firebase takes the attribution service's name for a completed level, so that campaigns can use either.</summary>
public sealed class FirebaseGameEventsConstants : GameEventsConstants
{
    public override string LevelCompleteEventName => "af_level_achieved";
}

/// <summary>Reports the first completion of each sampled level, with the level in the event's name.</summary>
public sealed class FirebaseGameEventsAnalytics(
    IGameEventsAnalyticsService service, IAnalytics analytics, FirebaseGameEventsConstants constants,
    EventsSequenceLogicSettings? settings)
    : AbstractGameEventsAnalytics<FirebaseGameEventsConstants>(service, analytics, constants, settings)
{
    protected override bool IsSendFailedLevelEventsEnabled => false;

    public override void NotifyLevelStart(int level, string? levelId, EventProperties? data) { }

    protected override string GetLevelCompleteEventName(int level, bool completed) =>
        GameEventsConstants.LevelCompleteEventName + ValueUtility.ToInvariantText(level);
}
