/*
 * Passes player, device and conversion events on to the adapters of three kinds.
 * ResolveDependencies sets the locator and subscribes to the sources, and Dispose undoes those
 * subscriptions. Each event ends in ToAll, which looks up the adapters of its kind on first use
 * and keeps them. The start event takes a longer path: SendUserInfo requests the native facts, and
 * SendGatheredFacts runs on the main thread once they are there.
 */
namespace OrvantaSDK;

/// <inheritdoc cref="IUserAnalyticsService"/>
public sealed class UserAnalyticsService : IUserAnalyticsService, IResolvable, IDisposable
{
    /// <summary>
    /// The quoted colons are literal; unquoted, they would stand for the culture's own time
    /// separator.
    /// </summary>
    public const string DATE_TIME_FORMAT = "yyyy'-'MM'-'dd HH':'mm':'ss";

    private readonly HashSet<IConversionSource> conversionSources = [];
    private IServiceLocator locator = Orvanta.ServiceLocator;
    /// <summary>
    /// Null means not looked up yet, while an empty array means there is nobody to call.
    /// </summary>
    private IUserAnalytics[]? userAdapters;
    private IUserIdAnalytics[]? idAdapters;
    private IConversionAnalytics[]? conversionAdapters;

    public IUserAnalyticsInfo UserAnalyticsInfo => field ??= locator.Require<IUserAnalyticsInfo>();

    public void ResolveDependencies(IServiceLocator serviceLocator)
    {
        locator = serviceLocator;
        locator.Resolve<IInitObserver>()?.OnInitDataReady += SendOrvantaSdkInitialized;
        AppState.OnForeground += SendAppForeground;
        AppState.OnBackground += SendAppBackground;
        locator.Require<UserInfo>().FirebaseIDChanged += SendFirebaseID;
        locator.Require<UserInfo>().AppsFlyerIDChanged += SendAppsFlyerID;
    }

    /// <summary>
    /// Every subscription made in ResolveDependencies needs its counterpart here, or the event
    /// source would keep this service alive and calling.
    /// </summary>
    public void Dispose()
    {
        locator.Resolve<IInitObserver>()?.OnInitDataReady -= SendOrvantaSdkInitialized;
        AppState.OnForeground -= SendAppForeground;
        AppState.OnBackground -= SendAppBackground;
        locator.Require<UserInfo>().FirebaseIDChanged -= SendFirebaseID;
        locator.Require<UserInfo>().AppsFlyerIDChanged -= SendAppsFlyerID;
        foreach (var source in conversionSources)
            source.OnConversionDataReceived -= SendConversion;
        // The adapter arrays become empty rather than null, so that a late call, such as queued
        // facts, reaches nobody instead of making ToAll look the adapters up again.
        conversionSources.Clear();
        (userAdapters, idAdapters, conversionAdapters) = ([], [], []);
    }

    public void SendUserInfo()
    {
        // The native library answers on a thread of its own.
        var mainThread = locator.Require<IMainThreadDispatcher>();
        UserAnalyticsInfo.GetUserInfo(() => mainThread.Enqueue(SendGatheredFacts));
    }

    public void SendOrvantaSdkInitialized(IOrvantaInitInfo initInfo) =>
        ToAll(ref userAdapters, adapter => adapter.SendOrvantaSdkInitialized(initInfo));

    public void SendCmpClosed(CmpInfo cmpInfo) => ToAll(ref userAdapters, adapter => adapter.SendCmpClosed(cmpInfo));

    public void SendTryShowUpdateCmp(int formNumber) =>
        ToAll(ref userAdapters, adapter => adapter.SendTryShowUpdateCmp(formNumber));

    public void RegisterConversionSource(IConversionSource source)
    {
        // Add returns false for a source already known, so registering it twice does not send its
        // conversions twice.
        if (conversionSources.Add(source))
            source.OnConversionDataReceived += SendConversion;
    }

    private void SendGatheredFacts()
    {
        // The consent manager is looked up when the facts arrive, not when they were requested.
        // All adapters receive the same map.
        var facts =
            ApplicationStartFacts.Of(UserAnalyticsInfo, hasConsentManager: locator.Resolve<IConsentManager>() is not null);
        ToAll(ref userAdapters, adapter => adapter.SendUserInfo(UserAnalyticsInfo, facts));
    }

    private void SendAppBackground() => ToAll(ref userAdapters, adapter => adapter.SendAppBackground());

    private void SendAppForeground() => ToAll(ref userAdapters, adapter => adapter.SendAppForeground());

    private void SendFirebaseID(string? id)
    {
        // UserInfo also raises its event when an id is cleared to null, and the adapters take only
        // real ids.
        if (id is not null)
            ToAll(ref idAdapters, adapter => adapter.SendFirebaseID(id));
    }

    private void SendAppsFlyerID(string? id)
    {
        if (id is not null)
            ToAll(ref idAdapters, adapter => adapter.SendAppsFlyerID(id));
    }

    private void SendConversion(IConversionSource source, EventProperties data) =>
        ToAll(ref conversionAdapters, adapter => adapter.SendConversion(source.ServiceName, data));

    /// <summary>
    /// The array is passed by ref so that the lookup is stored in the caller's field. Adapters
    /// bound after the first call of their kind are not picked up.
    /// </summary>
    private void ToAll<TAdapter>(ref TAdapter[]? kept, Action<TAdapter> call) where TAdapter : class =>
        (kept ??= [.. locator.ResolveMany<TAdapter>()]).CallEach(call);
}
