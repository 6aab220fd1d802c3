/*
 * Routes deep links into three records: install for deferred links and conversion data, startup
 * for the link that launched the game, foreground for the rest. Initialise subscribes to the
 * events and restores the cached install record. Each accepted answer then goes through Activate,
 * which fills the record, reports it where asked and raises its activated or updated event. The
 * install record's IsCanBeUpdated flag ties its two sources together: conversion data is accepted
 * while it is set and ignored once it is cleared.
 */
namespace OrvantaSDK;

/// <summary>The attribution service's deep links, which include the one that brought the install.</summary>
public interface IAppsFlyerDeepLinkService : IDeepLinkService<IAppsFlyerDeepLinkData>
{
    IAppsFlyerDeepLinkData InstallDeepLinkData { get; }
}

/// <summary>Sorts the service's answers into the install, startup and foreground records, and reports each one once.</summary>
public sealed class AppsFlyerDeepLinkService : AbstractDeepLinkService<IAppsFlyerDeepLinkData>, IAppsFlyerDeepLinkService
{
    private const string InstallCacheKey = "ORSDK_APPSFLYER_DEEPLINK_INSTALL";
    private const string SentInstallHashKey = "ORSDK_APPSFLYER_SENT_INSTALL_HASH";
    private const string ClickEventKey = "click_event";

    private readonly AppsFlyerDeepLinkData _install = new(DeepLinkType.Install, isCanBeUpdated: true);
    private readonly AppsFlyerDeepLinkData _startup = new(DeepLinkType.Startup, isCanBeUpdated: true);
    private readonly AppsFlyerDeepLinkData _lastForeground = new(DeepLinkType.Foreground, isCanBeUpdated: false);

    public IAppsFlyerDeepLinkData InstallDeepLinkData => _install;
    public override IAppsFlyerDeepLinkData StartupDeepLinkData => _startup;
    public override IAppsFlyerDeepLinkData LastForegroundDeepLinkData => _lastForeground;

    private static StringComparer IgnoreCase => StringComparer.InvariantCultureIgnoreCase;

    public override IAppsFlyerDeepLinkData? GetDeepLinkData(DeepLinkType type) =>
        type == DeepLinkType.Install ? _install : base.GetDeepLinkData(type);

    public override void Initialise()
    {
        base.Initialise();
        Follow(_install);
        AppsFlyerEvents.DeepLinkReceived += OnDeepLinkReceived;
        AppsFlyerEvents.ConversionDataSuccess += OnConversionData;
        // Comes last because it may raise the activation of the restored record, which has to be
        // followed by then.
        LoadInstallRecord();
    }

    public override void Dispose()
    {
        // The events are static, so handlers left on them would keep this service reachable and
        // working after disposal.
        AppsFlyerEvents.DeepLinkReceived -= OnDeepLinkReceived;
        AppsFlyerEvents.ConversionDataSuccess -= OnConversionData;
        _install.Dispose();
        base.Dispose();
    }

    protected override void OnDeepLinkDataActivated(IAppsFlyerDeepLinkData data)
    {
        // The cache is written before anyone is told, so an exception in a subscriber does not
        // lose the link.
        if (data == _install)
            StoreInstallRecord();
        base.OnDeepLinkDataActivated(data);
        AppsFlyerEvents.InvokeDeepLinkActivated(data);
    }

    protected override void OnDeepLinkDataUpdated(IAppsFlyerDeepLinkData data)
    {
        // An update ends the wait for fuller data: the flag is cleared and stored, so the next
        // conversion data is turned away, after a restart too.
        if (data == _install)
            CloseInstallRecord();
        base.OnDeepLinkDataUpdated(data);
        AppsFlyerEvents.InvokeDeepLinkUpdated(data);
    }

    private void OnDeepLinkReceived(DeepLinkEventsArgs answer)
    {
        LogInfo("OnDeepLinkReceived with status", answer.Status);
        if (answer.Status == DeepLinkStatus.NOT_FOUND)
            LogInfo("Deferred deep link not found.");
        else if (answer.Status == DeepLinkStatus.ERROR)
            LogInfo("Error while receiving deep link data", answer.Error);
        else if (answer.Status == DeepLinkStatus.FOUND)
            OnDeepLinkFound(answer);
    }

    private void OnDeepLinkFound(DeepLinkEventsArgs answer)
    {
        if (answer.DeepLink is not { } link || string.IsNullOrWhiteSpace(link.GetDeepLinkValue()))
        {
            LogInfo("No deep link value found. Skipping callback.");
            return;
        }

        LogInfo("Is deep link deferred", answer.IsDeferred);
        var parameters = WithClickEventUnwrapped(link);
        if (!answer.IsDeferred)
        {
            Activate(IsLaunchLink(parameters) ? _startup : _lastForeground, parameters, isReported: true);
            return;
        }

        // With tracking allowed, fuller conversion data follows, and that is what gets reported.
        _install.IsCanBeUpdated = ServiceLocator.Resolve<IAttService>()?.IsTrackingEnabled ?? true;
        // With tracking denied the flag is false, so the link is reported here and
        // OnConversionData returns at once. With tracking allowed, or with no IAttService bound,
        // the report is left to OnConversionData.
        Activate(_install, parameters, isReported: !_install.IsCanBeUpdated);
    }

    private void OnConversionData(EventProperties data)
    {
        if (!_install.IsCanBeUpdated)
            return;
        if (string.IsNullOrWhiteSpace(data.GetDeepLinkValue()))
        {
            // Stores the cleared flag even when the record has no data, so the next run does not
            // take conversion data for a new install link.
            CloseInstallRecord();
            return;
        }

        var parameters = data
            .Where(pair => !AppsFlyerConversionSource.IsAdvertisingId(pair.Key))
            .Where(pair => !AppsFlyerConversionSource.IsFirstLaunchFlag(pair.Key))
            .ToSortedDictionary(IgnoreCase);
        // Set before Activate because InvokeUpdated does nothing while the flag is false. An
        // activated record gets true, and the update handler then clears it; a record not yet
        // activated gets false, so its activation stores it as already closed.
        _install.IsCanBeUpdated = _install.IsActivated;
        Activate(_install, parameters, isReported: true, isUpdate: _install.IsActivated);
    }

    /// <summary>
    /// Lifts the nested click parameters to the top level, where the readers look: a=1 with
    /// click_event holding b=2 becomes a=1 and b=2.
    /// </summary>
    private static EventProperties WithClickEventUnwrapped(EventProperties link) =>
        link.GetValueOrDefault(ClickEventKey) is EventProperties click
            ? ValueUtility.ToDictionary(link.Where(pair => pair.Key != ClickEventKey).Concat(click))
            : link;

    /// <summary>
    /// True when scheme, host and path match, apart from case, those the platform reported at
    /// launch; the query is not compared. Once the startup record is activated, further links count
    /// as foreground ones, as does a link without a well-formed address.
    /// </summary>
    private bool IsLaunchLink(EventProperties parameters) =>
        !_startup.IsActivated
        && ServiceLocator.Resolve<IPlatformDeepLinkService>()?.StartupDeepLinkData is { IsActivated: true } launch
        && parameters.GetLinkAddress() is { } address
        && IgnoreCase.Equals(launch.Scheme, address.Scheme)
        && IgnoreCase.Equals(launch.Host, address.Host)
        && IgnoreCase.Equals(launch.Path, address.LocalPath);

    private void Activate(
        AppsFlyerDeepLinkData record, EventProperties parameters, bool isReported, bool isUpdate = false)
    {
        record.SetAndSortData(parameters);
        if (isReported)
            Report(record);
        if (isUpdate)
            record.InvokeUpdated();
        else
            record.InvokeActivated();
    }

    private void Report(AppsFlyerDeepLinkData record)
    {
        if (ServiceLocator.Resolve<IDeepLinkAnalyticsService>() is not { } analytics)
            return;

        // The hash covers the flag as well as the data. An install record whose JSON equals the
        // last one sent is skipped, in this run or a later one.
        if (record == _install)
        {
            var json = record.ToJson();
            if (SaveUtility.HashExists(SentInstallHashKey)
                && SaveUtility.GetHash(SentInstallHashKey) == SaveUtility.ComputeHash(json))
                return;
            SaveUtility.SaveHash(SentInstallHashKey, json);
        }

        var parameters = record.Data.ToSortedDictionary(IgnoreCase);
        parameters["deep_link_type"] = record.Type.ToString();
        analytics.SendDeepLinkReceived(OrvantaConstants.Analytics.AppsFlyer, parameters);
    }

    private void LoadInstallRecord()
    {
        if (!Preferences.HasKey(InstallCacheKey))
        {
            LogInfo("No cached install deep link data found.");
            return;
        }

        _install.ReadJson(Preferences.GetString(InstallCacheKey));
        // The stored flag is in force by now, even if there is no data to activate.
        if (_install.Data.Count == 0)
            return;
        LogInfo("Install deep link data loaded from cache.");
        _install.InvokeActivated();
    }

    private void CloseInstallRecord()
    {
        _install.IsCanBeUpdated = false;
        StoreInstallRecord();
    }

    private void StoreInstallRecord()
    {
        var json = _install.ToJson();
        // Activating the restored record leads here too, and unchanged JSON is not written again.
        if (json == Preferences.GetString(InstallCacheKey))
            return;
        Preferences.SetString(InstallCacheKey, json);
        LogInfo("Install deep link data cached", json);
    }
}
