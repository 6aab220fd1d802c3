/*
 * Relays the AppsFlyer listener's callbacks as static events, so that other code can subscribe
 * without holding the listener. SetAppsFlyerListener attaches the private relay methods once;
 * these write the log, drop blank links and unusable conversion data, and raise the matching
 * event. The SDK init and start events and the activated and updated deep links come instead
 * through the internal Invoke methods.
 */
namespace OrvantaSDK;

/// <summary>Every callback of the attribution service, checked and logged, for whoever wants to hear of them.</summary>
public static class AppsFlyerEvents
{
    private const string Label = "AppsFlyerEvents: ";

    private static IAppsFlyerListener? _listener;

    /// <summary>Raised once; a handler added later is never called.</summary>
    public static event Action? SdkInitCalled;

    /// <inheritdoc cref="SdkInitCalled"/>
    public static event Action? SdkStartCalled;

    public static event Action<string>? InviteLinkGenerated;
    public static event Action<string>? InviteLinkGeneratedFailure;
    public static event Action<string>? CrossPromoLinkGenerated;
    public static event Action<string>? ConversionDataFail;
    /// <summary>
    /// Without a subscriber here the conversion data is not even parsed, so a handler must be added
    /// before the callback comes.
    /// </summary>
    public static event Action<EventProperties>? ConversionDataSuccess;
    public static event Action<DeepLinkEventsArgs>? DeepLinkReceived;
    public static event Action<IAppsFlyerDeepLinkData>? DeepLinkActivated;
    public static event Action<IAppsFlyerDeepLinkData>? DeepLinkUpdated;

    public static void SetAppsFlyerListener(IAppsFlyerListener? listener)
    {
        if (listener is null)
        {
            Orvanta.Logger.LogError(Label + "AppsFlyerListener cannot be null");
            return;
        }

        // The first listener stays for good; attaching a second would relay the callbacks of both.
        if (_listener is not null)
        {
            Orvanta.Logger.LogWarning(Label + "AppsFlyerListener is already set. Setting ignored");
            return;
        }

        _listener = listener;
        // The event is read inside the lambda, when the callback comes, so handlers added after
        // this call are reached too.
        listener.InviteLinkGenerated += link => RelayLink("Invite", link, InviteLinkGenerated);
        listener.CrossPromoLinkGenerated += link => RelayLink("CrossPromo", link, CrossPromoLinkGenerated);
        listener.InviteLinkGeneratedFailure += error => Relay("Invite link generation failed", error, InviteLinkGeneratedFailure);
        listener.ConversionDataFail += error => Relay("Conversion data error", error, ConversionDataFail);
        listener.ConversionDataSuccess += RelayConversionData;
        listener.DeepLinkReceived += RelayDeepLink;
    }

    /// <summary>
    /// Takes the handlers out in one atomic step before calling them, so that repeated or
    /// simultaneous calls cannot run the same subscription twice.
    /// </summary>
    internal static void InvokeSdkInitCalled() => Interlocked.Exchange(ref SdkInitCalled, null)?.Invoke();

    internal static void InvokeSdkStartCalled() => Interlocked.Exchange(ref SdkStartCalled, null)?.Invoke();

    internal static void InvokeDeepLinkActivated(IAppsFlyerDeepLinkData data) => DeepLinkActivated?.Invoke(data);

    internal static void InvokeDeepLinkUpdated(IAppsFlyerDeepLinkData data) => DeepLinkUpdated?.Invoke(data);

    private static void Relay(string what, string text, Action<string>? raise)
    {
        Orvanta.Logger.LogInfo(() => $"{Label}{what}: {text}");
        raise?.Invoke(text);
    }

    private static void RelayLink(string kind, string link, Action<string>? raise)
    {
        if (string.IsNullOrWhiteSpace(link))
            Orvanta.Logger.LogWarning($"{Label}Empty {kind} link generated: {link}");
        else
            Relay(kind + " link generated", link, raise);
    }

    private static void RelayConversionData(string json)
    {
        if (ConversionDataSuccess is null || string.IsNullOrWhiteSpace(json))
            return;

        // Three outcomes: a map with entries is relayed, null counts as malformed JSON and is
        // logged, and anything else, such as a map without entries, is passed over without a log
        // line.
        switch (JsonUtility.Deserialize(json))
        {
            case PropertyMap { Count: > 0 } data:
                Orvanta.Logger.LogInfo(Label + "ConversionDataSuccess");
                ConversionDataSuccess(data);
                break;
            case null:
                Orvanta.Logger.LogError(
                    $"{Label}Error while parsing ConversionData! ConversionData: {json}; Exception: malformed JSON");
                break;
        }
    }

    private static void RelayDeepLink(DeepLinkEventsArgs answer)
    {
        // The status decides only how the answer is logged: an HTTP status error or an unknown
        // status is logged as an error, the rest as information. The event is raised in each case,
        // so subscribers have to check the status themselves.
        var (level, text) = answer.Status switch
        {
            DeepLinkStatus.FOUND => (LogLevel.Info, "Deep link received"),
            DeepLinkStatus.NOT_FOUND => (LogLevel.Info, "Deep link not found"),
            DeepLinkStatus.ERROR => (
                answer.Error == DeepLinkError.HTTP_STATUS_CODE ? LogLevel.Error : LogLevel.Info,
                $"Deep link error: {answer.Error}"),
            _ => (LogLevel.Error, $"Unknown deep link status: {answer.Status}"),
        };
        Orvanta.Logger.Log(level, Label + text);
        DeepLinkReceived?.Invoke(answer);
    }
}
