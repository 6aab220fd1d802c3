/*
 * Turns the steps of fetching a remote configuration into events: request, response or error, and
 * update. Each event names the configuration service under \"source\", and all but the request add
 * one more entry through Send.
 */
namespace OrvantaSDK;

/// <summary>The standard remote-configuration events.</summary>
public abstract class AbstractRemoteConfigAnalytics(IAnalytics analytics) : IRemoteConfigAnalytics
{
    public const string REMOTES_REQUEST_EVENT_NAME = "remote_config_request";
    public const string REMOTES_RESPONSE_EVENT_NAME = "remote_config_response";
    public const string REMOTES_RESPONSE_ERROR_EVENT_NAME = "remote_config_response_error";
    public const string REMOTES_UPDATE_EVENT_NAME = "remote_config_update";
    public const string SOURCE_PARAMETER_NAME = "source";
    public const string ERROR_TYPE_PARAMETER_NAME = "error_type";
    public const string PARAMS_PARAMETER_NAME = "config_params";

    public virtual void SendRemotesRequested(string serviceName) =>
        analytics.SendEvent(REMOTES_REQUEST_EVENT_NAME, new PropertyMap { [SOURCE_PARAMETER_NAME] = serviceName });

    /// <summary>
    /// The values travel as one nested entry under \"config_params\". A configuration key that is
    /// itself called \"source\" thus cannot displace the service's name.
    /// </summary>
    public virtual void SendRemotesResponse(string serviceName, EventProperties keyValues) =>
        Send(REMOTES_RESPONSE_EVENT_NAME, serviceName, PARAMS_PARAMETER_NAME, keyValues);

    public virtual void SendRemotesResponseError(string serviceName, string errorMessage) =>
        Send(REMOTES_RESPONSE_ERROR_EVENT_NAME, serviceName, ERROR_TYPE_PARAMETER_NAME, errorMessage);

    public virtual void SendRemotesUpdate(string serviceName, EventProperties values) =>
        Send(REMOTES_UPDATE_EVENT_NAME, serviceName, PARAMS_PARAMETER_NAME, values);

    /// <summary>
    /// The value is typed as object because it is a set of properties for responses and updates,
    /// but a plain text for errors. The key must differ from \"source\", or it would overwrite the
    /// service's name.
    /// </summary>
    private void Send(string eventName, string serviceName, string key, object value) =>
        analytics.SendEvent(eventName, new PropertyMap { [SOURCE_PARAMETER_NAME] = serviceName, [key] = value });
}
