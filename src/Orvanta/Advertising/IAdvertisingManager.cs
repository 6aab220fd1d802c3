/*
 * The contract through which the rest of the module and the OrvantaAdvertising facade reach ads by
 * type, covering start-up, queries, showing, hiding and locking.
 */
namespace OrvantaSDK;

/// <summary>Starts the mediators and answers requests for ads by their type.</summary>
public interface IAdvertisingManager
{
    bool IsFullScreenAdShowing { get; }
    IReadOnlyDictionary<AdType, IAdvertisingProvider> AdvertisingProviders { get; }
    IReadOnlySet<AdType> FullScreenAdTypes { get; }

    IEnumerator<Wait> Initialize();
    bool IsAdTypeEnabled(AdType adType);
    /// <summary>
    /// Null when no provider handles the type, including before start-up has registered it.
    /// </summary>
    IAdvertisingProvider? GetAdsProviderForAdType(AdType adType);
    bool IsAdTypeAvailable(AdType adType, string placement);
    /// <summary>
    /// An empty string, not null, stands for a type without a provider.
    /// </summary>
    string GetPlacementForAdType(AdType adType);
    void ValidateIntegration();
    void TryShowAdByModule(AdType adType, string placement, Action<AdActionResultType>? callback);
    void TryHideAdByModule(AdType adType, Action<AdActionResultType>? callback);
    void LockAd(AdType adType, string reason);
    void LockAllAdTypes(string reason);
    void UnlockAd(AdType adType, string reason);
    void UnlockAllAdTypes(string reason);
    void AddFullScreenAdType(AdType adType);
}
