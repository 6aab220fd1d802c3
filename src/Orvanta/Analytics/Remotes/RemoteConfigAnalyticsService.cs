/*
 * Passes notices about remote-configuration requests, answers, errors and updates to the backend
 * adapters. It keeps no state and does not check their order, so the caller decides when each
 * notice is due.
 */
namespace OrvantaSDK;

/// <summary>A backend's adapter for the requests and answers of the remote configuration.</summary>
public interface IRemoteConfigAnalytics
{
    /// <summary>
    /// The serviceName is the only link between a request and its answer, so a caller should use
    /// the same text in all four calls.
    /// </summary>
    void SendRemotesRequested(string serviceName);
    void SendRemotesResponse(string serviceName, EventProperties keyValues);
    void SendRemotesResponseError(string serviceName, string errorMessage);
    void SendRemotesUpdate(string serviceName, EventProperties values);
}

/// <summary>Hands remote-configuration notices to every backend.</summary>
public interface IRemoteConfigAnalyticsService : IRemoteConfigAnalytics;

/// <inheritdoc cref="IRemoteConfigAnalyticsService"/>
public sealed class RemoteConfigAnalyticsService : FanOutService<IRemoteConfigAnalytics>, IRemoteConfigAnalyticsService
{
    public void SendRemotesRequested(string serviceName) => ToAll(adapter => adapter.SendRemotesRequested(serviceName));

    /// <summary>
    /// Every adapter gets the same keyValues; no copy is made here.
    /// </summary>
    public void SendRemotesResponse(string serviceName, EventProperties keyValues) =>
        ToAll(adapter => adapter.SendRemotesResponse(serviceName, keyValues));

    public void SendRemotesResponseError(string serviceName, string errorMessage) =>
        ToAll(adapter => adapter.SendRemotesResponseError(serviceName, errorMessage));

    public void SendRemotesUpdate(string serviceName, EventProperties values) =>
        ToAll(adapter => adapter.SendRemotesUpdate(serviceName, values));
}
