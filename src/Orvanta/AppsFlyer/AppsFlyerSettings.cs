/*
 * Holds the attribution backend's configuration in two settings assets with the same folder name:
 * one for the switch, keys and click address, one for the rules on which event counts are sent.
 * For the two newer rule sets, each Current property takes the present platform's value if it is
 * marked as customized, and otherwise falls back to a rule that lets every count through.
 */
namespace OrvantaSDK;

/// <summary>The attribution service's switch, keys and click address.</summary>
public sealed class AppsFlyerSettings : SettingsAsset<AppsFlyerSettings>
{
    public override string SettingsFolderName => "AppsFlyer";

    public bool IsEnabled { get; init; } = true;

    /// <summary>A secret of the deployment: never log it.</summary>
    public PlatformSpecificStringSetting DevKey { get; init; } = new();

    public string IosAppId { get; init; } = "";
    public PlatformSpecificBoolSetting UsePurchaseConnector { get; init; } = new();

    /// <summary>The http(s) address under which the service counts clicks; when it is empty, no browser is opened.</summary>
    public string ClickEndpoint { get; init; } = "";
}

/// <summary>Which levels and ad counts the attribution service hears of.</summary>
public sealed class AppsFlyerAnalyticsOverridesSettings : AnalyticsConstantsSettings<AppsFlyerAnalyticsOverridesSettings>
{
    public override string SettingsFolderName => "AppsFlyer";

    /// <summary>
    /// The three defaults share a step of 5 and differ in their ceiling: 20 for game events, 15 for
    /// interstitials, 10 for rewarded ads.
    /// </summary>
    public override EventsSequenceLogicSettings DefaultGameEventsSettings => new(notifyEveryNEvent: 5, maxNotifyLevel: 20);
    public override EventsSequenceLogicSettings DefaultInterstitialEventsSettings =>
        new(notifyEveryNEvent: 5, maxNotifyLevel: 15);
    public override EventsSequenceLogicSettings DefaultRewardedEventsSettings => new(notifyEveryNEvent: 5, maxNotifyLevel: 10);
    public override bool HasGameEvents => true;
    public override bool HasInterEvents => true;
    public override bool HasRewardedEvents => true;

    public PlatformSpecificSetting<EventsSequenceLogicSettings?> NewGameEventSettings { get; init; } = new();
    public PlatformSpecificSetting<EventsSequenceLogicSettings?> NewRewardedEventSettings { get; init; } = new();
    public EventsSequenceLogicSettings CurrentNewGameEventSettings => CustomizedOrEveryCount(NewGameEventSettings);
    public EventsSequenceLogicSettings CurrentNewRewardedEventSettings => CustomizedOrEveryCount(NewRewardedEventSettings);

    /// <summary>
    /// A step of 1 with the largest int as its ceiling leaves no count out. Each read builds a new
    /// value, so the platforms do not share one.
    /// </summary>
    private static EventsSequenceLogicSettings EveryCount => new(notifyEveryNEvent: 1, maxNotifyLevel: int.MaxValue);

    public override void ValidateData()
    {
        base.ValidateData();
        (NewGameEventSettings.Android, NewGameEventSettings.Ios) = (EveryCount, EveryCount);
    }

    /// <summary>
    /// A rule whose IsCustomized is false is passed over just like a null one, so a step of 5 that
    /// is not marked as customized still yields the step of 1.
    /// </summary>
    private static EventsSequenceLogicSettings CustomizedOrEveryCount(
        PlatformSpecificSetting<EventsSequenceLogicSettings?> rule) =>
        rule.CurrentPlatformValue is { IsCustomized: true } customized ? customized : EveryCount;
}
