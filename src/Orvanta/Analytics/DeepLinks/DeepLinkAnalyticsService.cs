namespace OrvantaSDK;

/// <summary>A backend's adapter for the deep links that reached the application.</summary>
public interface IDeepLinkAnalytics
{
    void SendDeepLinkReceived(string sourceServiceName, EventProperties deepLink);
}

/// <summary>Hands received deep links to every backend.</summary>
public interface IDeepLinkAnalyticsService : IDeepLinkAnalytics;

/// <inheritdoc cref="IDeepLinkAnalyticsService"/>
public sealed class DeepLinkAnalyticsService : FanOutService<IDeepLinkAnalytics>, IDeepLinkAnalyticsService
{
    public void SendDeepLinkReceived(string sourceServiceName, EventProperties deepLink) =>
        ToAll(adapter => adapter.SendDeepLinkReceived(sourceServiceName, deepLink));
}

/// <summary>There is no standard deep-link event; each backend decides what it sends.</summary>
public abstract class AbstractDeepLinkAnalytics : IDeepLinkAnalytics
{
    public virtual void SendDeepLinkReceived(string sourceServiceName, EventProperties deepLink) { }
}
