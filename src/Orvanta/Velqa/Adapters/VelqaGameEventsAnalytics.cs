/*
 * Turns level and screen notifications into Velqa events. Level start and completion get their
 * properties completed here and then go on to the base class; level continue and both screen
 * events are sent straight to Analytics. LevelProperties and ScreenProperties build the maps, and
 * they treat a clash with the caller's data differently.
 */
namespace OrvantaSDK;

/// <summary>Reports every level event, failures and replays too, with the level's number and id.</summary>
public sealed class VelqaGameEventsAnalytics(
    IGameEventsAnalyticsService service, IAnalytics analytics, GameEventsConstants constants)
    : AbstractGameEventsAnalytics<GameEventsConstants>(service, analytics, constants, settings: null)
{
    protected override bool IgnoreLastNotifiedLevelCompleteValue => true;
    protected override bool IsSendFailedLevelEventsEnabled => true;

    public override void NotifyLevelStart(int level, string? levelId, EventProperties? data) =>
        base.NotifyLevelStart(level, levelId, LevelProperties(level, levelId, data));

    public override void NotifyLevelCompleted(int level, string? levelId, bool completed, EventProperties? data) =>
        base.NotifyLevelCompleted(level, levelId, completed, LevelProperties(level, levelId, data));

    public override void NotifyLevelContinue(int level, string? levelId, EventProperties? data) =>
        Analytics.SendEvent(GameEventsConstants.LevelContinueEventName, LevelProperties(level, levelId, data));

    public override void SendScreenShow(string screenName, int? levelNumber, EventProperties? data) => Analytics.SendEvent(
        GameEventsConstants.ScreenShowEventName, ScreenProperties(nameof(SendScreenShow), screenName, null, levelNumber, data));

    public override void SendScreenAction(string screenName, string screenActionName, int? levelNumber, EventProperties? data) =>
        Analytics.SendEvent(GameEventsConstants.ScreenActionEventName,
            ScreenProperties(nameof(SendScreenAction), screenName, screenActionName, levelNumber, data));

    /// <summary>
    /// With level 5 and a null or blank levelId, the id becomes the number's text, 5.
    /// </summary>
    private PropertyMap LevelProperties(int level, string? levelId, EventProperties? data)
    {
        var properties = new PropertyMap
        {
            [GameEventsConstants.LevelNumberParameter] = level,
            [GameEventsConstants.LevelIdParameter] = string.IsNullOrWhiteSpace(levelId)
                ? ValueUtility.ToInvariantText(level)
                : levelId,
        };

        // Number and id are already in the map, so TryAdd refuses a caller's entry under the same
        // key; that entry is logged and dropped, and the event still goes out.
        foreach (var (key, value) in data ?? new PropertyMap())
        {
            if (!properties.TryAdd(key, value))
                Orvanta.Logger.LogError($"{nameof(VelqaGameEventsAnalytics)} already contain key {key}");
        }

        return properties;
    }

    private PropertyMap ScreenProperties(string operation, string screen, string? action, int? level, EventProperties? data)
    {
        // Only a warning: the event is still sent, without a level number unless data brings one.
        if (level is null && screen is ScreenNamePresets.Game or ScreenNamePresets.Win or ScreenNamePresets.Lose)
            Orvanta.Logger.LogWarning($"{operation}: Please pass level argument for {screen} screen!");

        var properties = new PropertyMap { [GameEventsConstants.ScreenParameter] = screen };
        if (action is not null)
            properties[GameEventsConstants.ActionParameter] = action;
        // Added without overwriting, so the screen and action set above win over data.
        properties.Add(data, overwrite: false);
        // Written after data and through the indexer, so the argument wins: level 7 replaces a 3
        // in data, while a null level leaves the 3.
        if (level is not null)
            properties[GameEventsConstants.LevelNumberParameter] = level;
        return properties;
    }
}
