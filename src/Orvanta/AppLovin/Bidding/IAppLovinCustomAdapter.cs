namespace OrvantaSDK;

/// <summary>A bidder that is asked before the mediation service's first load of each format.</summary>
public interface IAppLovinCustomAdapter
{
    bool IsInitialized { get; }

    void Initialize();
}

/// <summary>A bidder for banners.</summary>
public interface IAppLovinCustomBannerAdapter : IAppLovinCustomAdapter
{
    bool IsBannerRequested { get; }

    IEnumerator<Wait> RequestBannerAd(string adUnitId);
}

/// <summary>A bidder for interstitials.</summary>
public interface IAppLovinCustomInterAdapter : IAppLovinCustomAdapter
{
    bool IsInterRequested { get; }

    IEnumerator<Wait> RequestInterAd(string adUnitId);
}

/// <summary>A bidder for rewarded videos.</summary>
public interface IAppLovinCustomRewardedAdapter : IAppLovinCustomAdapter
{
    bool IsRewardedRequested { get; }

    IEnumerator<Wait> RequestRewardedAd(string adUnitId);
}
