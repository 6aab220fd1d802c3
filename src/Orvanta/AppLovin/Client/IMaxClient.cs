namespace OrvantaSDK;

/// <summary>The outside mediation service. It delivers all of its events on the main thread.</summary>
public interface IMaxClient
{
    event Action<MaxSdkConfiguration>? SdkInitialized;

    MaxSdkConfiguration SdkConfiguration { get; }
    IMaxFullScreenFormat Rewarded { get; }
    IMaxFullScreenFormat Interstitial { get; }
    IMaxBannerFormat Banner { get; }

    void SetVerboseLogging(bool enabled);
    void SetExtraParameter(string key, string value);
    void SetHasUserConsent(bool hasConsent);
    void SetDoNotSell(bool doNotSell);
    void SetCreativeDebuggerEnabled(bool enabled);
    void InitializeSdk(IReadOnlyList<string> adUnitIds);
    void ShowMediationDebugger();
}

/// <summary>What every ad format offers. Each event starts with the ad unit's id.</summary>
public interface IMaxAdFormat
{
    event Action<string, MaxAdInfo>? Loaded;
    event Action<string, MaxErrorInfo>? LoadFailed;
    event Action<string, MaxAdInfo>? Clicked;
    event Action<string, MaxAdInfo>? RevenuePaid;
    event Action<string, string, MaxAdInfo>? ReviewCreativeIdGenerated;

    void SetLocalExtraParameter(string adUnitId, string key, object? value);
}

/// <summary>Rewarded videos or interstitials. Every show ends in exactly one of hidden and failed.</summary>
public interface IMaxFullScreenFormat : IMaxAdFormat
{
    event Action<string, MaxAdInfo>? Displayed;
    event Action<string, MaxErrorInfo, MaxAdInfo?>? DisplayFailed;
    event Action<string, MaxReward, MaxAdInfo>? ReceivedReward;
    event Action<string, MaxAdInfo>? Hidden;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId, string placement);
}

/// <summary>Banners. One that has been created loads, retries and refreshes by itself.</summary>
public interface IMaxBannerFormat : IMaxAdFormat
{
    event Action<string, MaxAdInfo>? Expanded;
    event Action<string, MaxAdInfo>? Collapsed;

    void Create(string adUnitId, AppLovinBannerPosition position);
    void SetPlacement(string adUnitId, string placement);
    void SetBackgroundColor(string adUnitId, Color color);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
}
