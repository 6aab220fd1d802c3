namespace OrvantaSDK;

/// <summary>The main settings asset: the kernel's switches and one block for each module.</summary>
public sealed class Settings
{
    /// <summary>Without the asset the SDK says so once and runs on the defaults.</summary>
    public static Settings Instance => field ??= Assets.Load<Settings>(OrvantaConstants.SettingsAssetName) ?? Defaults();

    [System.Text.Json.Serialization.JsonIgnore]
    public Texture? AppIconTexture { get; set; }

    public CoreSettings CoreSettings { get; init; } = new();
    public PrivacyPolicySettings PrivacyPolicySettings { get; init; } = new();
    public LoggingSettings LoggingSettings { get; init; } = new();
    public AdvertisingSettings AdvertisingSettings { get; init; } = new();
    public AppLovinSdkSettings AppLovinSdkSettings { get; init; } = new();
    public CrossPromoSettings CrossPromoSettings { get; init; } = new();
    public RemoteConfigSettings RemoteConfigSettings { get; init; } = new();
    public AdMobSettings AdMobSettings { get; init; } = new();
    public AmazonSettings AmazonSettings { get; init; } = new();
    public FirebaseSettings FirebaseSettings { get; init; } = new();
    public DeepLinkSettings DeepLinkSettings => DeepLinkSettings.Instance;

    [Obsolete(IOldSettings.Note)] public Legacy.AnalyticsSettings AnalyticsSettings { get; init; } = new();
    [Obsolete(IOldSettings.Note)] public Legacy.FacebookSDKSettings FacebookSDKSettings { get; init; } = new();
    [Obsolete(IOldSettings.Note)] public Legacy.GameAnalyticsSettings GameAnalyticsSettings { get; init; } = new();
    [Obsolete(IOldSettings.Note)] public Legacy.AppMetricaSettings AppMetricaSettings { get; init; } = new();
    [Obsolete(IOldSettings.Note)] public Legacy.AppsFlyerSettings AppsFlyerSettings { get; init; } = new();
    [Obsolete(IOldSettings.Note)] public Legacy.VelqaSettings VelqaSettings { get; init; } = new();

    private static Settings Defaults()
    {
        // The SDK's own logger is made from these settings, so it does not exist yet.
        Log.Warning($"{Logger.Label}:W: The settings asset {OrvantaConstants.SettingsAssetName} is missing; using defaults");
        return new Settings();
    }
}
