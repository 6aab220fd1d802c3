namespace OrvantaSDK;

/// <summary>The three counts of one ad type that every ad analytics record carries.</summary>
public sealed class AdvertisingShowCounter
{
    public const int InitialShowCounterValue = 1;

    private readonly AdType _adType;
    private readonly string _prefsKey;

    public AdvertisingShowCounter(AdType adType)
    {
        _adType = adType;
        _prefsKey = GetPrefsKeyForAdType(adType);
        ShowInLifetimeCounter.Count = Preferences.GetInt(_prefsKey, 0);
    }

    /// <summary>Loads that failed in a row.</summary>
    public EventCounter RetryCounter { get; } = new(0);

    /// <summary>The number of the next show in this run.</summary>
    public EventCounter ShowInSessionCounter { get; } = new(InitialShowCounterValue);

    /// <summary>Ads watched to the end, over all runs.</summary>
    public EventCounter ShowInLifetimeCounter { get; } = new(0);

    public static string GetPrefsKeyForAdType(AdType adType) => adType switch
    {
        AdType.RewardedVideo => OrvantaConstants.PreferenceKeys.RewardedVideoCount,
        AdType.Interstitial => OrvantaConstants.PreferenceKeys.InterstitialVideoCount,
        _ => string.Format(OrvantaConstants.PreferenceKeys.AdCountTemplate, adType),
    };

    public void AdLoadFailed()
    {
        LogCounts("AdLoadFailed");
        RetryCounter.Increment();
    }

    public void AdSuccessfullyShown()
    {
        LogCounts("AdHidden");
        RetryCounter.Reset();
        ShowInSessionCounter.Increment();
    }

    public void AdFullyWatched()
    {
        ShowInLifetimeCounter.Increment();
        LogCounts("AdFullyWatched");
        // The engine writes changed preferences to storage at the end of this frame; there is nothing to flush by hand.
        Preferences.SetInt(_prefsKey, ShowInLifetimeCounter.Count);
    }

    public void AdDestroyed()
    {
        LogCounts("AdDestroyed");
        RetryCounter.Reset();
    }

    private void LogCounts(string label) => Orvanta.Logger.LogInfo(() =>
        $"[AdvertisingShowCounter] {_adType} {label} Shows in session: {ShowInSessionCounter}; "
        + $"Shows in lifetime: {ShowInLifetimeCounter}; Retries: {RetryCounter}");
}
