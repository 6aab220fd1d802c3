/*
 * Drives the load, show, reload and destroy cycle of one full-screen ad unit, with IsRewarded
 * choosing the format object. The constructor subscribes to the format's events; after that Load
 * waits for the bids and asks for an ad, and OnLoaded or OnLoadFailed decides what follows. A
 * failed load, a failed display, a closed ad and a successful destroy each lead back to the
 * source's LoadAd. They go through the source because Load needs bids, which the source gathers.
 * The handlers share the availability flag, the retry count and the last loaded ad's details.
 */
namespace OrvantaSDK;

/// <summary>
/// The one body of the rewarded and the interstitial source: keeps an ad loaded, retries with a growing delay, and reports
/// each of the service's events through the source's dispatcher.
/// </summary>
internal sealed class AppLovinFullScreenAds
{
    /// <summary>Failed loads are retried after 2, 4, 8 ... seconds, up to 2 to the power of this.</summary>
    private const int MaxRetryFactor = 6;

    private readonly AdvertisingSourceBase _source;
    private readonly AppLovinAdvertisingMediatorImplementor _mediator;
    private readonly IRoutineRunner _runner;
    private readonly IMaxFullScreenFormat _format;
    private readonly IDestroyableAdWrapper _wrapper;
    /// <summary>
    /// Null before the first load and after a successful destroy; only the destroy reports read it.
    /// </summary>
    private MaxAdInfo? _lastLoadedAdInfo;
    private int _retryAttempt;
    private Routine? _loadRoutine;
    private Routine? _reloadRoutine;

    public AppLovinFullScreenAds(
        AdvertisingSourceBase source, AppLovinAdvertisingMediatorImplementor mediator, IRoutineRunner runner)
    {
        (_source, _mediator, _runner) = (source, mediator, runner);
        AdUnitId = AppLovinAdvertisingMediatorImplementor.AdUnitIdOf(source.AdType);

        var client = Platform.Get<IMaxClient>();
        var helper = Orvanta.ServiceLocator.Require<IAppLovinHelper>();
        (_format, _wrapper) = IsRewarded ? (client.Rewarded, helper.Rewarded) : (client.Interstitial, helper.Interstitial);

        source.LogEventsOf(_format);
        _format.Loaded += OnLoaded;
        _format.LoadFailed += OnLoadFailed;
        _format.Displayed += OnDisplayed;
        _format.DisplayFailed += OnDisplayFailed;
        _format.Clicked += (_, adInfo) => Invoker.Invoke_OnAdClick(_source.Record(adInfo));
        _format.RevenuePaid += OnRevenuePaid;
        _format.ReceivedReward += OnReceivedReward;
        _format.Hidden += OnHidden;
    }

    public string AdUnitId { get; }

    /// <summary>
    /// The setter stores only a flag, and the getter also asks the format, so an ad that loaded but
    /// is no longer ready counts as unavailable.
    /// </summary>
    public bool IsAvailable { get => field && _format.IsReady(AdUnitId); set; }

    private bool IsRewarded => _source.AdType == AdType.RewardedVideo;
    private IAdvertisingSourceEventsInvoker Invoker => _source.AdvertisingSourceEventsInvoker;

    public void ReportNeeded(string placement)
    {
        var record = _source.AdActionParametersBuilder
            .CreateAdActionParameters<AppLovinMediationAdActionParams>(placement, AdActionResultType.Unknown);
        Invoker.Invoke_OnAdNeeded(record, IsAvailable);
    }

    public void Load(IEnumerable<IEnumerator<Wait>> bids)
    {
        // A newer load replaces one that still waits for its bids, so only the last call goes on
        // to ask the format for an ad.
        _runner.Stop(_loadRoutine);
        _loadRoutine = _runner.Run(LoadAfter(bids));
    }

    public void Show(string placement)
    {
        Invoker.Invoke_OnAdTryShow(_source.Record());
        _format.Show(AdUnitId, placement);
    }

    public void DestroyLoadedAd()
    {
        if (AdUnitId.Length == 0 || !_format.IsReady(AdUnitId))
            return;

        Invoker.Invoke_OnTryAdDestroy(LoadedAdRecord(AdActionResultType.Unknown));
        var native = Orvanta.ServiceLocator.Require<IAdNativeWrapper>();
        var outcome = IsRewarded ? native.TryDestroyRewardedAd(AdUnitId) : native.TryDestroyInterstitialAd(AdUnitId);
        if (outcome.IsSuccess)
            OnDestroyed();
        else
            OnDestroyFailed(outcome);
    }

    private IEnumerator<Wait> LoadAfter(IEnumerable<IEnumerator<Wait>> bids)
    {
        // Cleared before the wait, so the source reads as unavailable until OnLoaded sets it.
        IsAvailable = false;
        yield return Wait.For(_runner.RunBids(bids));
        Invoker.Invoke_OnAdRequested(AdUnitRecord(AdActionResultType.Unknown));
        _format.Load(AdUnitId);
    }

    private IEnumerator<Wait> ReloadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _source.LoadAd();
    }

    private AppLovinMediationAdActionParams AdUnitRecord(AdActionResultType result)
    {
        var record = _source.Record(result);
        record.SetAdUnitIdParameter(AdUnitId);
        return record;
    }

    private AppLovinMediationAdActionParams LoadedAdRecord(AdActionResultType result)
    {
        var record = AdUnitRecord(result);
        record.SetBaseParameters(_lastLoadedAdInfo);
        return record;
    }

    private void OnLoaded(string adUnitId, MaxAdInfo adInfo)
    {
        _mediator.AbTestHandler.SetAbTestInfoIfNeeded(adUnitId, adInfo.WaterfallInfo);
        IsAvailable = true;
        _lastLoadedAdInfo = adInfo;
        _retryAttempt = 0;

        var record = _source.Record(adInfo, AdActionResultType.Success);
        Invoker.Invoke_OnAdRespond(record);
        _wrapper.InvokeOnAdLoaded(record);
    }

    private void OnLoadFailed(string adUnitId, MaxErrorInfo error)
    {
        IsAvailable = false;
        // The count grows first: the first failure gives factor 1 and 2 seconds, the third 8
        // seconds, the sixth 64, and the seventh and later stay at 64.
        var factor = Math.Min(MaxRetryFactor, ++_retryAttempt);
        var seconds = 1 << factor;
        _source.LogInfo(() => $"{(IsRewarded ? "Rewarded" : "Interstitial")} timeout added on {_retryAttempt} retry with " +
                              $"{adUnitId}, ad units count = 1, timeout factor = {factor} delay = {seconds}");
        // At most one delayed reload is pending; without this stop, two failures in a row could
        // each start a load.
        _runner.Stop(_reloadRoutine);
        _reloadRoutine = _runner.Run(ReloadAfter(seconds));

        var record = AdUnitRecord(AdActionResultType.Error);
        record.SetError(error.Code, error.Message);
        Invoker.Invoke_OnAdRespond(record);
    }

    private void OnDisplayed(string adUnitId, MaxAdInfo adInfo)
    {
        _source.LogAd("OnAdDisplayedEvent", adUnitId, adInfo);
        Invoker.Invoke_OnAdShow(_source.Record(adInfo, AdActionResultType.Success));
    }

    private void OnDisplayFailed(string adUnitId, MaxErrorInfo error, MaxAdInfo? adInfo)
    {
        _source.LogInfo(() => $"OnAdDisplayFailedEvent. adUnitId: {adUnitId}; errorInfo: {error}; adInfo: {adInfo}");
        var record = _source.Record(adInfo, AdActionResultType.Error);
        record.SetError(error.Code, error.Message);
        // A failed display is reported through the show event too, and the Error result tells it
        // apart. The next load is asked for at once, without the retry delay.
        Invoker.Invoke_OnAdShow(record);
        _source.LoadAd();
    }

    private void OnRevenuePaid(string adUnitId, MaxAdInfo adInfo)
    {
        var record = _source.Record(adInfo);
        record.SetImpressionParameters(adInfo);
        Invoker.Invoke_OnImpressionDataReceive(record);
    }

    private void OnReceivedReward(string adUnitId, MaxReward reward, MaxAdInfo adInfo)
    {
        _source.LogInfo(() => $"OnAdReceivedRewardEvent. adUnitId: {adUnitId}; reward: {reward}; adInfo: {adInfo}");
        Invoker.Invoke_OnAdFullyWatch(_source.Record(adInfo));
    }

    private void OnHidden(string adUnitId, MaxAdInfo adInfo)
    {
        _source.LogAd("OnAdHiddenEvent", adUnitId, adInfo);
        // A rewarded ad counts as watched only when OnReceivedReward runs, so closing it early
        // reports just the hide. An interstitial counts when it is closed, and that report goes
        // out before the hide.
        if (!IsRewarded)
            Invoker.Invoke_OnAdFullyWatch(_source.Record(adInfo));
        Invoker.Invoke_OnAdHide(_source.Record(adInfo));
        _source.LoadAd();
    }

    private void OnDestroyed()
    {
        // Built while _lastLoadedAdInfo still describes the destroyed ad; the lines below clear
        // it.
        var record = LoadedAdRecord(AdActionResultType.Success);
        Invoker.Invoke_OnAdDestroyed(record);
        _retryAttempt = 0;
        _lastLoadedAdInfo = null;
        _source.LoadAd();
        _wrapper.InvokeOnAdDestroy(record);
    }

    /// <summary>
    /// Resets and reloads nothing, so the ad's details stay for another attempt. A critical failure
    /// gets error code 1, an error log and an exception report; any other gets code 0 and a
    /// warning.
    /// </summary>
    private void OnDestroyFailed(IAdDestroyData outcome)
    {
        var record = LoadedAdRecord(AdActionResultType.Error);
        record.SetError(outcome.IsCriticalError ? 1 : 0, outcome.ErrorMessage);
        Invoker.Invoke_OnAdDestroyFailed(record);

        var text = $"Failed to destroy {(IsRewarded ? "rewarded" : "inter")} ad: {outcome.ErrorMessage}";
        Orvanta.Logger.Log(outcome.IsCriticalError ? LogLevel.Error : LogLevel.Warning, text);
        if (outcome.IsCriticalError)
            Log.Exception(new InvalidOperationException(text));
        _wrapper.InvokeOnAdDestroyFailed(record);
    }
}
