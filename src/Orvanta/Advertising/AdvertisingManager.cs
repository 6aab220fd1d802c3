/*
 * Holds one provider for each ad type and passes the module's show, hide and query calls to it.
 * Initialize gives every provider the supported mediators, the events collector and one shared
 * blocker, then starts the mediators and waits until the inherited IsInitialized turns true. Calls
 * for a type without a provider do nothing or return false, null or an empty string. The set of
 * full-screen types is shared with the blocker and read by the events hub.
 */
namespace OrvantaSDK;

/// <summary>Wires one provider for each ad type to the mediators, the events hub and the blocker.</summary>
public sealed class AdvertisingManager : ServicesInitializer, IAdvertisingManager
{
    private readonly Dictionary<AdType, IAdvertisingProvider> _providers = [];
    private readonly HashSet<AdType> _fullScreenAdTypes = [AdType.RewardedVideo, AdType.Interstitial];

    public IReadOnlyDictionary<AdType, IAdvertisingProvider> AdvertisingProviders => _providers;
    public IReadOnlySet<AdType> FullScreenAdTypes => _fullScreenAdTypes;
    /// <summary>
    /// Built on first use, so the blocker's constructor looks up the hub, consent manager and web
    /// presenter then, not when this manager is created.
    /// </summary>
    public IAdvertisingBlocker AdvertisingBlocker => field ??= new AdvertisingBlockerManager(_fullScreenAdTypes);
    /// <summary>
    /// A type with no provider yields null, which is not equal to true and so counts as not
    /// showing.
    /// </summary>
    public bool IsFullScreenAdShowing => _fullScreenAdTypes.Any(type => _providers.GetValueOrDefault(type)?.IsAdShowing == true);

    public IEnumerator<Wait> Initialize()
    {
        var locator = Orvanta.ServiceLocator;
        var settings = Orvanta.Settings.AdvertisingSettings;
        // Start-up resets the active set to the configured one; SetAdLoadingStatus afterwards
        // edits only the active set.
        settings.ActiveLoadingAdModules = settings.LoadingAdModules;
        // Analytics must subscribe before the mediators start, or it would miss their first
        // events.
        locator.Resolve<AdvertisingAnalyticsSupport>()?.Initialize();

        // The array fixes the list, so that the providers and the loop below work with the same
        // mediators without repeating the query.
        var mediators = locator.ResolveMany<IAdvertisingMediator>().Where(each => each.IsSupportedByCurrentPlatform).ToArray();
        var collector = locator.Require<IAdvertisingEventsCollector>();
        foreach (var provider in locator.ResolveMany<IAdvertisingProvider>())
        {
            provider.Initialize(mediators, collector, AdvertisingBlocker);
            // The first provider of a type is kept, and a later one is logged and can't be reached
            // through this manager.
            if (!_providers.TryAdd(provider.AdType, provider))
                Orvanta.Logger.LogError($"Tried to duplicate ad type provider for AdType: {provider.AdType}");
        }

        var analytics = locator.Resolve<IMediationAnalyticsService>();
        var observer = locator.Resolve<IInitObserver>();
        foreach (var mediator in mediators)
        {
            Orvanta.Logger.LogInfo(() => $"AdvertisingManager: {mediator.MediationName} Initialization");
            analytics?.SendMediationInit(mediator.MediationName, mediator.MediationVersion);
            // Subscribing before the start below ensures that a mediator reporting its status at
            // once is still heard.
            collector.AddInitializationEvent(mediator);
            observer?.SubscribeToInitializer(mediator, ModuleType.Advertising, mediator.MediationName);
        }

        // Without a tracking service the value passed is false.
        yield return Wait.For(Initialize(mediators, locator.Resolve<IAttService>()?.IsTrackingEnabled ?? false));
        while (!IsInitialized)
            yield return Wait.Frame;
    }

    public IAdvertisingProvider? GetAdsProviderForAdType(AdType adType)
    {
        // Before start-up ends a missing provider is expected and gives a quiet null; afterwards
        // it is logged as an error.
        if (!_providers.TryGetValue(adType, out var provider) && IsInitialized)
            Orvanta.Logger.LogError($"{adType} is not implemented!");
        return provider;
    }

    public bool IsAdTypeEnabled(AdType adType) => GetAdsProviderForAdType(adType)?.IsAdTypeEnabled() ?? false;

    public bool IsAdTypeAvailable(AdType adType, string placement) =>
        GetAdsProviderForAdType(adType)?.IsAdAvailable(placement) ?? false;

    public string GetPlacementForAdType(AdType adType) => GetAdsProviderForAdType(adType)?.Placement ?? "";

    /// <summary>
    /// When the type has no provider, the callback is not invoked.
    /// </summary>
    public void TryShowAdByModule(AdType adType, string placement, Action<AdActionResultType>? callback) =>
        GetAdsProviderForAdType(adType)?.ShowAd(placement, callback);

    public void TryHideAdByModule(AdType adType, Action<AdActionResultType>? callback) =>
        GetAdsProviderForAdType(adType)?.HideAd(callback);

    public void LockAd(AdType adType, string reason) => AdvertisingBlocker.LockAd(adType, reason);

    public void LockAllAdTypes(string reason) => AdvertisingBlocker.LockAllAdTypes(reason);

    public void UnlockAd(AdType adType, string reason) => AdvertisingBlocker.UnlockAd(adType, reason);

    public void UnlockAllAdTypes(string reason) => AdvertisingBlocker.UnlockAllAdTypes(reason);

    /// <summary>
    /// Changes the set that the blocker and the hub consult, so both treat the type as full-screen
    /// from their next event. Adding a type twice has no effect.
    /// </summary>
    public void AddFullScreenAdType(AdType adType) => _fullScreenAdTypes.Add(adType);

    public void ValidateIntegration()
    {
        if (AvailableServices.Count == 0)
            Orvanta.Logger.LogError("Empty list of available advertising services!");

        foreach (var mediator in AvailableServices.OfType<IAdvertisingMediator>())
        {
            Orvanta.Logger.LogInfo("Start validating integration for " + mediator.MediationName);
            mediator.ValidateIntegration();
        }
    }
}
