/*
 * Turns the attribution client's callbacks into events that other code can subscribe to. The
 * factory puts an AppsFlyerListener on a new scene object. Conversion, invite and store link
 * callbacks come in through IAppsFlyerCallbacks, while deep links come from the client's own
 * event, joined in OnFirstFrame and left in OnDestroy. Payloads are passed on unchanged and not
 * kept, so a callback without a subscriber is lost.
 */
namespace OrvantaSDK;

/// <summary>The attribution service's callbacks, as events.</summary>
public interface IAppsFlyerListener
{
    event Action<string>? InviteLinkGenerated;
    event Action<string>? InviteLinkGeneratedFailure;
    event Action<string>? ConversionDataSuccess;
    event Action<string>? ConversionDataFail;
    event Action<string>? CrossPromoLinkGenerated;
    event Action<DeepLinkEventsArgs>? DeepLinkReceived;

    /// <summary>What the service is given to call back; null once it is destroyed.</summary>
    AppsFlyerListener? ListenerComponent { get; }
}

/// <summary>Makes the listener, for games that want one of their own.</summary>
public interface IAppsFlyerListenerFactory
{
    IAppsFlyerListener? CreateListener();
}

/// <summary>Puts the listener on a scene object of its own.</summary>
public sealed class AppsFlyerListenerFactory : IAppsFlyerListenerFactory
{
    public IAppsFlyerListener CreateListener() => Scene.Create(nameof(AppsFlyerListener)).Add<AppsFlyerListener>();
}

/// <inheritdoc cref="IAppsFlyerListener"/>
public sealed class AppsFlyerListener : Behaviour, IAppsFlyerListener, IAppsFlyerCallbacks
{
    public event Action<string>? InviteLinkGenerated;
    public event Action<string>? InviteLinkGeneratedFailure;
    public event Action<string>? ConversionDataSuccess;
    public event Action<string>? ConversionDataFail;
    public event Action<string>? CrossPromoLinkGenerated;
    public event Action<DeepLinkEventsArgs>? DeepLinkReceived;

    /// <summary>
    /// C# code can still hold a reference to a destroyed component, so the test goes by IsAlive and
    /// gives null in place of a dead object.
    /// </summary>
    public AppsFlyerListener? ListenerComponent => this.IsAlive() ? this : null;

    public void OnConversionDataSuccess(string json) => ConversionDataSuccess?.Invoke(json);

    public void OnConversionDataFail(string error) => ConversionDataFail?.Invoke(error);

    public void OnInviteLinkGenerated(string link) => InviteLinkGenerated?.Invoke(link);

    public void OnInviteLinkGeneratedFailure(string error) => InviteLinkGeneratedFailure?.Invoke(error);

    public void OnOpenStoreLinkGenerated(string link) => CrossPromoLinkGenerated?.Invoke(link);

    /// <summary>
    /// With no client registered nothing is subscribed, and DeepLinkReceived stays silent.
    /// </summary>
    protected override void OnFirstFrame() => Platform.Find<IAppsFlyerClient>()?.DeepLinkReceived += OnDeepLink;

    protected override void OnDestroy()
    {
        // The client's event would otherwise keep this listener reachable and go on calling it
        // after its destruction.
        Platform.Find<IAppsFlyerClient>()?.DeepLinkReceived -= OnDeepLink;
        // Dropping the subscribers releases them and turns a late callback into a no-op, since
        // each forwarder tests for null.
        InviteLinkGenerated = InviteLinkGeneratedFailure = CrossPromoLinkGenerated = null;
        ConversionDataSuccess = ConversionDataFail = null;
        DeepLinkReceived = null;
    }

    private void OnDeepLink(DeepLinkEventsArgs answer) => DeepLinkReceived?.Invoke(answer);
}
