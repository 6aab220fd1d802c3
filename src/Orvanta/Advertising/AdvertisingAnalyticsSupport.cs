/*
 * Listens to the events hub and forwards each ad record to the mediation or the cross-promo
 * analytics, whichever its interface calls for. Initialize makes the subscriptions and wraps the
 * record handlers in Route, which sorts the records and attaches counters to mediated ones. The
 * counters are kept by ad type, so mediated and cross-promo ads of one type share a counter. Both
 * analytics services are optional, and a missing one means its reports are skipped while counting
 * goes on.
 */
namespace OrvantaSDK;

/// <summary>Reports the hub's events to the advertising analytics and keeps each ad type's show counters.</summary>
public sealed class AdvertisingAnalyticsSupport
{
    private const string CrossPromoName = OrvantaConstants.Advertising.CrossPromo;

    private readonly Dictionary<AdType, AdvertisingShowCounter> _counters = [];
    private IMediationAnalyticsService? _mediation;
    private ICrossPromoAnalyticsService? _crossPromo;

    public void Initialize()
    {
        var locator = Orvanta.ServiceLocator;
        // The hub is required, so it must be bound before this runs. The two analytics services
        // are looked up once here, and one bound later would not be picked up.
        var events = locator.Require<IAdvertisingManagerEvents>();
        _mediation = locator.Resolve<IMediationAnalyticsService>();
        _crossPromo = locator.Resolve<ICrossPromoAnalyticsService>();

        events.ImpressionDataReceived += Route(record => _mediation?.SendAdImpressionReceived(record), OnPromotionImpression);
        // Routes given no second handler drop cross-promo records, so requests, responses and show
        // attempts are reported for mediated ads only.
        events.AdRequested += Route(record => _mediation?.SendAdRequested(record));
        events.AdRespond += Route(OnRespond);
        events.AdTryShow += Route(record => _mediation?.SendAdTryShow(record));
        events.AdOpened += Route(OnOpened, OnPromotionOpened);
        events.AdClosed += Route(OnClosed, OnPromotionClosed);
        events.AdClicked += Route(record => _mediation?.SendAdClicked(record), record => _crossPromo?.SendAdClicked(record));
        events.AdFullyWatched += Route(OnFullyWatched);
        events.AdNeeded += Route(record => _mediation?.SendAdNeeded(record));
        // The destroy events belong to a separate interface, and a hub without it simply goes
        // without these three subscriptions.
        if (events is IAdDestroyEvents destroyEvents)
        {
            destroyEvents.OnAdTryDestroy += Route(record => _mediation?.SendAdTryDestroy(record));
            // A destroyed cross-promo ad raises the shared counter but sends no report.
            destroyEvents.OnAdDestroy += Route(OnDestroyed, record => CounterOf(record).AdDestroyed());
            destroyEvents.OnAdDestroyFailed += Route(record => _mediation?.SendAdDestroyFailed(record));
        }

        events.MediationInitialized += OnMediationInitialized;
    }

    /// <summary>Tells the two families of records apart. A mediated one is given the counts from before its event.</summary>
    private Action<IAdActionParams> Route(
        Action<IMediationAdActionParams> mediated, Action<ICrossPromoAdActionParams>? promoted = null) => record =>
    {
        // The mediated test comes first, so a record with both interfaces counts as mediated, and
        // one with neither is ignored.
        if (record is IMediationAdActionParams mediatedRecord)
        {
            record.SetCounters(CounterOf(record));
            mediated(mediatedRecord);
        }
        else if (record is ICrossPromoAdActionParams promotedRecord)
        {
            promoted?.Invoke(promotedRecord);
        }
    };

    /// <summary>
    /// Creates the counter the first time a type is seen and returns the same one from then on.
    /// </summary>
    private AdvertisingShowCounter CounterOf(IAdActionParams record) =>
        _counters.TryGetValue(record.AdType, out var counter) ? counter : _counters[record.AdType] = new(record.AdType);

    private void OnRespond(IMediationAdActionParams record)
    {
        // Results other than Error and Success send no report and change no count.
        if (record.ActionResultType == AdActionResultType.Error)
        {
            _mediation?.SendAdLoadFailed(record);
            CounterOf(record).AdLoadFailed();
        }
        else if (record.ActionResultType == AdActionResultType.Success)
        {
            _mediation?.SendAdLoaded(record);
            // A banner counts as shown when it loads, the other types when they close in OnClosed.
            // A banner that loads twice and closes once therefore adds two shows, while an
            // interstitial doing the same adds one.
            if (record.AdType == AdType.Banner)
                CounterOf(record).AdSuccessfullyShown();
        }
    }

    private void OnOpened(IMediationAdActionParams record)
    {
        // Skip and Unknown are neither a show nor a failure, so they go unreported. Any other
        // result but Success is sent as a failed show.
        if (record.ActionResultType == AdActionResultType.Success)
            _mediation?.SendAdShow(record);
        else if (record.ActionResultType is not (AdActionResultType.Skip or AdActionResultType.Unknown))
            _mediation?.SendAdShowFailed(record);
    }

    private void OnClosed(IMediationAdActionParams record)
    {
        _mediation?.SendAdClosed(record);
        // Banners are left out because OnRespond has already counted them.
        if (record.AdType != AdType.Banner)
            CounterOf(record).AdSuccessfullyShown();
    }

    private void OnFullyWatched(IMediationAdActionParams record)
    {
        if (record.AdType != AdType.Banner)
        {
            // The backends' milestones ("the fifth video") go by this count, so it includes the ad just watched.
            var counter = CounterOf(record);
            counter.AdFullyWatched();
            record.SetCounters(counter);
        }

        _mediation?.SendAdFullyWatched(record);
    }

    private void OnDestroyed(IMediationAdActionParams record)
    {
        CounterOf(record).AdDestroyed();
        _mediation?.SendAdDestroy(record);
    }

    private void OnPromotionImpression(ICrossPromoAdActionParams record)
    {
        // For a cross-promo ad the show is reported with the impression, not with the opening,
        // which only changes the visibility in OnPromotionOpened.
        _crossPromo?.SendAdShow(record);
        _crossPromo?.SendAdImpressionReceived(record);
    }

    private void OnPromotionOpened(ICrossPromoAdActionParams record)
    {
        if (record.ActionResultType == AdActionResultType.Error)
            _crossPromo?.SendAdPlayError(record);
        else if (record.ActionResultType == AdActionResultType.Success)
            _crossPromo?.SendAdVisibilityChanged(record, true);
    }

    private void OnPromotionClosed(ICrossPromoAdActionParams record)
    {
        _crossPromo?.SendAdClosed(record);
        _crossPromo?.SendAdVisibilityChanged(record, false);
    }

    private void OnMediationInitialized(IAdvertisingMediator mediator, InitializationStatus status)
    {
        var (name, version) = (mediator.MediationName, mediator.MediationVersion);
        // The named arms must come before the discards, which would otherwise take the cross-promo
        // mediator too. Any status other than Success or Failed sends nothing.
        switch (status, name)
        {
            case (InitializationStatus.Success, CrossPromoName):
                _crossPromo?.SendMediationInitSuccess(name, version);
                break;
            case (InitializationStatus.Failed, CrossPromoName):
                _crossPromo?.SendMediationInitFail(name, version);
                break;
            case (InitializationStatus.Success, _):
                _mediation?.SendMediationInitSuccess(name, version);
                break;
            case (InitializationStatus.Failed, _):
                _mediation?.SendMediationInitFail(name, version);
                break;
        }
    }
}
