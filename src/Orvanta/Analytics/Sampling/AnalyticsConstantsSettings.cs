/*
 * Chooses the sampling rule for level, interstitial and rewarded events on the running platform.
 * The Current properties take the platform's authored rule and fall back to the default that the
 * backend's subclass supplies, so their readers need no null check.
 */
namespace OrvantaSDK;

/// <summary>A backend's sampling rules for each platform. A family with no authored rule follows its default.</summary>
public abstract class AnalyticsConstantsSettings<T> : SettingsAsset<T> where T : AnalyticsConstantsSettings<T>, new()
{
    public PlatformSpecificSetting<EventsSequenceLogicSettings?> GameEventSettings { get; init; } = new();
    public PlatformSpecificSetting<EventsSequenceLogicSettings?> InterstitialEventSettings { get; init; } = new();
    public PlatformSpecificSetting<EventsSequenceLogicSettings?> RewardedEventSettings { get; init; } = new();

    /// <summary>
    /// The choice is made anew at each read, so a rule changed later takes effect for whoever reads
    /// again.
    /// </summary>
    public EventsSequenceLogicSettings CurrentGameEventSettings =>
        GameEventSettings.CurrentPlatformValue ?? DefaultGameEventsSettings;

    public EventsSequenceLogicSettings CurrentInterstitialEventSettings =>
        InterstitialEventSettings.CurrentPlatformValue ?? DefaultInterstitialEventsSettings;

    public EventsSequenceLogicSettings CurrentRewardedEventSettings =>
        RewardedEventSettings.CurrentPlatformValue ?? DefaultRewardedEventsSettings;

    public abstract EventsSequenceLogicSettings DefaultGameEventsSettings { get; }
    public abstract EventsSequenceLogicSettings DefaultInterstitialEventsSettings { get; }
    public abstract EventsSequenceLogicSettings DefaultRewardedEventsSettings { get; }
    /// <summary>
    /// The Current properties do not consult these flags: a rule is returned even for a family that
    /// the backend says it lacks.
    /// </summary>
    public abstract bool HasGameEvents { get; }
    public abstract bool HasInterEvents { get; }
    public abstract bool HasRewardedEvents { get; }

    /// <summary>Puts the Android and iOS rules back to their defaults.</summary>
    public override void ValidateData()
    {
        // The base runs first, so the defaults written next have the last word. Authored Android
        // and iOS rules are lost here, and each default is read once per platform.
        base.ValidateData();
        (GameEventSettings.Android, GameEventSettings.Ios) = (DefaultGameEventsSettings, DefaultGameEventsSettings);
        (InterstitialEventSettings.Android, InterstitialEventSettings.Ios) =
            (DefaultInterstitialEventsSettings, DefaultInterstitialEventsSettings);
        (RewardedEventSettings.Android, RewardedEventSettings.Ios) =
            (DefaultRewardedEventsSettings, DefaultRewardedEventsSettings);
    }
}
