/*
 * Brings the mediation service up in a fixed order: custom adapters, logging and privacy switches,
 * the audience network adapter, the ad-destroying wrapper, and last the service's own start. The
 * rest happens in OnSdkInitialized, which publishes the outcome and, on success, starts the
 * sources. The _isInitialized flag is shared by both paths and decides whether the mediation
 * debugger may open.
 */
namespace OrvantaSDK;

/// <summary>Configures and starts the mediation service, and then the sources that load from it.</summary>
public sealed class AppLovinAdvertisingMediatorImplementor : AbstractAdvertisingMediator
{
    private static readonly AdType[] AdTypes = [AdType.RewardedVideo, AdType.Interstitial, AdType.Banner];

    private bool _isInitialized;

    public override bool IsSupportedByCurrentPlatform => true;
    public override string MediationName => OrvantaConstants.Advertising.AppLovin;
    public override string MediationVersion => "8.0.1";

    public List<IAppLovinCustomAdapter> CustomAdapters { get; } = [];
    public AppLovinAbTestHandler AbTestHandler { get; } = new();

    private static IMaxClient Client => Platform.Get<IMaxClient>();

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        foreach (var adapter in CustomAdapters)
            adapter.Initialize();

        var locator = Orvanta.ServiceLocator;
        // Subscribed before InitializeSdk is called, so that the answer cannot come before there
        // is a handler.
        Client.SdkInitialized += OnSdkInitialized;
        ConfigureClient(locator);
        StartAudienceNetwork(locator);
        locator.Bind<IAdNativeWrapper>().FromInstance(
            Platform.Find<IMaxAdHelper>() is { } helper ? new AndroidAdNativeWrapper(helper) : new DummyAdNativeWrapper());
        // Only the ad types enabled in the settings contribute an id, in the order of AdTypes.
        Client.InitializeSdk([.. AdTypes.Where(locator.Require<AdvertisingSettings>().IsAdTypeEnabled).Select(AdUnitIdOf)]);

        // Offline, the service may stay silent for as long as the game runs; the game must not wait for it.
        if (!Application.IsOnline)
        {
            // This path reports a Warning without starting the sources. If the service answers
            // later, OnSdkInitialized overwrites the flag and raises the status a second time, so
            // listeners must accept two calls.
            _isInitialized = true;
            InvokeOnServiceInitialized(InitializationStatus.Warning);
        }
    }

    public override void ValidateIntegration()
    {
        if (_isInitialized)
            Client.ShowMediationDebugger();
        else
            Orvanta.Logger.LogWarning(MediationName + " is not initialized yet.");
    }

    internal static string AdUnitIdOf(AdType adType) =>
        Orvanta.Settings.AppLovinSdkSettings.GetAdModuleSettingsForAdType(adType)?.AndroidAdUnitId ?? "";

    private static void ConfigureClient(IServiceLocator locator)
    {
        var verbose = locator.Require<LoggingSettings>().IsExternalSdkInfoLogEnabled;
        Client.SetVerboseLogging(verbose);
        if (!verbose)
            Client.SetExtraParameter("disable_all_logs", "true");

        // Where the player has a choice, the service reads it from what the consent platform stored.
        if (locator.Resolve<IConsentManager>() is not { IsUserConsentMutable: true })
            Client.SetHasUserConsent(true);
        Client.SetDoNotSell(false);
        Client.SetCreativeDebuggerEnabled(false);
    }

    private static void StartAudienceNetwork(IServiceLocator locator)
    {
        // A missing adapter is only logged: the method returns and Initialize goes on to start the
        // mediation service.
        if (locator.Resolve<FacebookAdsAdapterWrapper>() is not { } adapter)
        {
            Orvanta.Logger.LogError("Facebook Ads Adapter is missing");
            return;
        }

        adapter.SetDataProcessingOptions();
        adapter.Initialize();
    }

    private void OnSdkInitialized(MaxSdkConfiguration configuration)
    {
        _isInitialized = configuration.IsSuccessfullyInitialized;
        InvokeOnServiceInitialized(_isInitialized ? InitializationStatus.Success : InitializationStatus.Failed);
        if (!_isInitialized)
            return;

        // Reached only on success. After a failure the handler stays subscribed, so a later
        // successful answer can still start the sources; removing it here keeps a repeated event
        // from starting them twice.
        Client.SdkInitialized -= OnSdkInitialized;
        InitializeSources();
    }
}
