namespace OrvantaSDK;

/// <summary>What the three mediated sources share: their records, their log lines and their wait for header bids.</summary>
internal static class AppLovinSourceExtensions
{
    extension(AdvertisingSourceBase source)
    {
        public AppLovinMediationAdActionParams Record(AdActionResultType result = AdActionResultType.Unknown) =>
            source.AdActionParametersBuilder.CreateAdActionParameters<AppLovinMediationAdActionParams>(result);

        public AppLovinMediationAdActionParams Record(MaxAdInfo? adInfo, AdActionResultType result = AdActionResultType.Unknown)
        {
            var record = source.Record(result);
            record.SetBaseParameters(adInfo);
            return record;
        }

        public void LogInfo(Func<string> text) => Orvanta.Logger.LogInfo(() => $"[{source.GetType().Name}] {text()}");

        public void LogAd(string eventName, string adUnitId, MaxAdInfo adInfo) =>
            source.LogInfo(() => $"{eventName}. adUnitId: {adUnitId}; adInfo: {adInfo}");

        /// <summary>Logs the events that every format has. Called before the source subscribes its own handlers.</summary>
        public void LogEventsOf(IMaxAdFormat format)
        {
            format.Loaded += (id, ad) =>
                source.LogInfo(() => $"OnAdLoadedEvent. adUnitId: {id}; adInfo: {ad}; adWaterfall: {ad.WaterfallInfo}");
            format.LoadFailed += (id, error) => source.LogInfo(() => $"OnAdLoadFailedEvent. adUnitId: {id}; errorInfo: {error}");
            format.Clicked += (id, ad) => source.LogAd("OnAdClickedEvent", id, ad);
            format.RevenuePaid += (id, ad) => source.LogAd("OnAdRevenuePaidEvent", id, ad);
            format.ReviewCreativeIdGenerated += (id, creativeId, ad) => source.LogInfo(() =>
                $"OnAdReviewCreativeIdGeneratedEvent. adUnitId: {id}; adReviewCreativeId: {creativeId} adInfo: {ad}");
        }
    }

    /// <summary>Starts all the bids together and ends when the last has.</summary>
    public static IEnumerator<Wait> RunBids(this IRoutineRunner runner, IEnumerable<IEnumerator<Wait>> bids)
    {
        foreach (var bid in bids.Select(runner.Run).ToList())
            yield return Wait.For(bid);
    }
}
