using System.Runtime.CompilerServices;

namespace OrvantaSDK;

/// <inheritdoc cref="IMediationAnalyticsService"/>
public sealed class MediationAnalyticsService : IMediationAnalyticsService
{
    private readonly AdaptersByAdType<IMediationAdsAnalytics> adAdapters = new();
    private readonly HashSet<IMediationInitializationAnalytics> initializationAdapters = [];

    public void AddMediationInitializationAnalytics(IMediationInitializationAnalytics adapter)
    {
        if (adapter is not IMediationAnalyticsService)
            initializationAdapters.Add(adapter);
    }

    public void AddAnalyticsAds(IMediationAdsAnalytics adapter, AdType adType)
    {
        if (adapter is not IMediationAnalyticsService)
            adAdapters.Add(adType, adapter);
    }

    public void SendAdRequested(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdRequested(ad));
    public void SendAdLoaded(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdLoaded(ad));
    public void SendAdLoadFailed(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdLoadFailed(ad));
    public void SendAdTryShow(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdTryShow(ad));
    public void SendAdShow(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdShow(ad));
    public void SendAdShowFailed(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdShowFailed(ad));
    public void SendAdFullyWatched(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdFullyWatched(ad));
    public void SendAdClosed(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdClosed(ad));
    public void SendAdClicked(IMediationAdActionParams ad) => Report(ad, adapter => adapter.SendAdClicked(ad));

    public void SendAdImpressionReceived(IMediationAdActionParams ad) =>
        Report(ad, adapter => adapter.SendAdImpressionReceived(ad));

    public void SendAdNeeded(IMediationAdActionParams ad) => adAdapters.Call(ad, adapter => adapter.SendAdNeeded(ad));
    public void SendAdTryDestroy(IMediationAdActionParams ad) => adAdapters.Call(ad, adapter => adapter.SendAdTryDestroy(ad));
    public void SendAdDestroy(IMediationAdActionParams ad) => adAdapters.Call(ad, adapter => adapter.SendAdDestroy(ad));

    public void SendAdDestroyFailed(IMediationAdActionParams ad) =>
        adAdapters.Call(ad, adapter => adapter.SendAdDestroyFailed(ad));

    public void SendMediationInit(string mediationName, string version) =>
        Report(mediationName, adapter => adapter.SendMediationInit(mediationName, version));

    public void SendMediationInitSuccess(string mediationName, string version) =>
        Report(mediationName, adapter => adapter.SendMediationInitSuccess(mediationName, version));

    public void SendMediationInitFail(string mediationName, string version) =>
        Report(mediationName, adapter => adapter.SendMediationInitFail(mediationName, version));

    public void SendCustomAdapterAdRequestStart(ICustomAdapterRequestAdData request) =>
        Report(request, adapter => adapter.SendCustomAdapterAdRequestStart(request));

    public void SendCustomAdapterAdRequestSuccess(ICustomAdapterRequestAdData request) =>
        Report(request, adapter => adapter.SendCustomAdapterAdRequestSuccess(request));

    public void SendCustomAdapterAdRequestFail(ICustomAdapterRequestAdData request) =>
        Report(request, adapter => adapter.SendCustomAdapterAdRequestFail(request));

    public void SendCustomAdapterAdRequestTimeout(ICustomAdapterRequestAdData request) =>
        Report(request, adapter => adapter.SendCustomAdapterAdRequestTimeout(request));

    private static void LogCall(string operation, Func<string> details) =>
        Orvanta.Logger.LogInfo(() => $"{nameof(MediationAnalyticsService)}: {operation}: {details()}");

    private void Report(
        IMediationAdActionParams ad, Action<IMediationAdsAnalytics> call, [CallerMemberName] string operation = "")
    {
        LogCall(operation, () => $"Mediation: {ad.MediationName}, AdType: {ad.AdType}");
        adAdapters.Call(ad, call);
    }

    private void Report(
        string mediationName, Action<IMediationInitializationAnalytics> call, [CallerMemberName] string operation = "")
    {
        LogCall(operation, () => mediationName);
        initializationAdapters.CallEach(call);
    }

    private void Report(ICustomAdapterRequestAdData request, Action<IMediationInitializationAnalyticsWithCustomAdapters> call,
        [CallerMemberName] string operation = "")
    {
        LogCall(operation, () => $"Mediation: {request.Mediation}, Adapter: {request.Adapter}, AdType: {request.AdType}");
        initializationAdapters.OfType<IMediationInitializationAnalyticsWithCustomAdapters>().CallEach(call);
    }
}
