/*
 * Lets callers run any kind of ad without knowing its content type. Configure comes first, then
 * RunLoadingCycleAsync keeps a creative waiting for ShowAd, and the events tell what became of it.
 */
namespace OrvantaSDK;

/// <summary>Keeps one creative ready and shows it. Each event starts with the creative and the placement.</summary>
public interface IAdSource
{
    event Action<ICrossPromoAdData, string>? OnAdRespond;
    event Action<ICrossPromoAdData, string>? OnAdOpened;
    event Action<ICrossPromoAdData, string>? OnAdFullyWatched;
    event Action<ICrossPromoAdData, string>? OnAdDataRefreshed;
    event Action<ICrossPromoAdData, string>? OnAdImpression;
    event Action<ICrossPromoAdData, string>? OnAdClicked;
    event Action<ICrossPromoAdData, string, AdActionResultType>? OnAdClosed;
    event Action<ICrossPromoAdData, string, string>? OnAdPlayError;

    string Identifier { get; }
    CrossPromoAdType AdType { get; }
    /// <summary>
    /// This and IsAdAvailable can both be true, since the next creative is loaded while one is on
    /// screen.
    /// </summary>
    bool IsShowing { get; }
    bool IsAdAvailable { get; }
    string Placement { get; }

    void Configure(IAdSourcesConfigurationContext? context, IContentProviderManager contentProviderManager);
    Task RunLoadingCycleAsync(CancellationToken token);
    void ShowAd(string placement, Action<AdActionResultType>? callback);
    void HideAd(Action<AdActionResultType>? callback);
}
