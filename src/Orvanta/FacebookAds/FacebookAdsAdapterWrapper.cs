namespace OrvantaSDK;

/// <summary>One of the outside ad networks behind the mediation service.</summary>
public interface IAudienceNetworkClient
{
    string BuildVersion { get; }

    void SetDataProcessingOptions(string[] options, int country, int state);
    void Initialize();
}

/// <summary>The options that put the network into limited data use.</summary>
public static class FacebookSDKConstants
{
    public static string[] DataProcessingStrings => ["LDU"];
}

/// <summary>Starts the network in limited data use, ahead of the mediation service.</summary>
public sealed class FacebookAdsAdapterWrapper
{
    private bool isInitialized;

    private static IAudienceNetworkClient Client => Platform.Get<IAudienceNetworkClient>();

    public void SetDataProcessingOptions()
    {
        Orvanta.Logger.LogInfo("Enable Facebook Audience Network LDU");
        Client.SetDataProcessingOptions(FacebookSDKConstants.DataProcessingStrings, country: 0, state: 0);
    }

    public void Initialize()
    {
        if (isInitialized)
            return;

        Orvanta.Logger.LogInfo("Initializing Facebook Ads Adapter: " + Client.BuildVersion);
        Client.Initialize();
        isInitialized = true;
    }
}
