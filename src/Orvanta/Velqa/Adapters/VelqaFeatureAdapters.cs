namespace OrvantaSDK;

/// <summary>Sends the standard conversion event.</summary>
public sealed class VelqaConversionAnalytics(IAnalytics analytics) : AbstractConversionAnalytics(analytics);

/// <summary>Sends the standard health events.</summary>
public sealed class VelqaApplicationHealth(IAnalytics analytics) : AbstractApplicationHealthAnalytics(analytics);

/// <summary>Sends the standard purchase events.</summary>
public sealed class VelqaInAppPurchasesAnalytics(IAnalytics analytics) : AbstractInAppPurchasesAnalytics(analytics);

/// <summary>Sends the standard remote-configuration events, which the default block list then stops.</summary>
public sealed class VelqaRemoteConfigAnalytics(IAnalytics analytics) : AbstractRemoteConfigAnalytics(analytics);

/// <summary>Sends the attribution service's deep links, and no others.</summary>
public sealed class VelqaDeepLinkAnalytics(IAnalytics analytics) : AbstractDeepLinkAnalytics
{
    public override void SendDeepLinkReceived(string sourceServiceName, EventProperties deepLink)
    {
        if (OrvantaConstants.Analytics.AppsFlyer.Equals(sourceServiceName, StringComparison.OrdinalIgnoreCase))
            analytics.SendEvent("appsflyer_deeplink_received", deepLink);
    }
}
