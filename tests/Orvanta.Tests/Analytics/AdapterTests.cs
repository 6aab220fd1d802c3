/*
 * Feeds the standard adapters with hand-made steps and compares the event text that
 * RecordingBackend keeps in Sent, where "!" after a name marks a forced event. A step goes from a
 * service to the adapters added for its ad type, and from there to the backend, which holds events
 * until it is told that initialization succeeded. Tests that are not about holding take a backend
 * from Started. Time passes only where a test advances the host's clock.
 */
namespace OrvantaSDK.Tests;

/// <summary>The backend base and the standard adapters, over a backend that only records.</summary>
public sealed class AdapterTests : IDisposable
{
    /// <summary>
    /// Created with each test's own instance, ahead of the test body, because the tests bind and
    /// resolve through the service locator.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EventsAreHeldUntilSuccessThenSentInOrderPastTheFilterOfThatMoment()
    {
        var filters = new AnalyticsFilter();
        Orvanta.ServiceLocator.Bind<IAnalyticsFilter>().FromInstance(filters);
        var backend = new RecordingBackend("Velqa");
        // The blank name is refused at once with an error and never held. "blocked" and "Blocked"
        // are both held, but only the first is stopped later, since the filter compares case.
        foreach (var name in new[] { "one", "  ", "blocked", "Blocked", "two" })
            backend.SendEvent(name, force: true);
        // Set after the events were made and before they are released: they are judged by the
        // filter in force when they leave. The name "Velqa" given to the backend selects this
        // filter.
        filters.VelqaFilter = new EventFilter(new EventConfig { BlockedEvents = ["blocked"] });
        // A Warning is not a start, so nothing may leave yet.
        backend.Report(InitializationStatus.Warning);
        Assert.Empty(backend.Sent);

        backend.Report(InitializationStatus.Success).SendEvent("three");

        Assert.Equal(["one!", "Blocked!", "two!", "three"], backend.Sent);
        Assert.Single(host.TakeErrors("Velqa : has empty event name"));
    }

    /// <summary>
    /// The upper limit is included. A Formula also takes 0 where a List begins at the first step; a
    /// step of 0 selects only 0, and a step of -1 selects like a step of 1.
    /// </summary>
    [Theory]
    [InlineData(ESequenceType.Formula, 5, 20, new[] { 0, 5, 10, 15, 20 })]
    [InlineData(ESequenceType.List, 5, 20, new[] { 5, 10, 15, 20 })]
    [InlineData(ESequenceType.Formula, 0, 20, new[] { 0 })]
    [InlineData(ESequenceType.Formula, -1, 2, new[] { 0, 1, 2 })]
    public void ASamplingRuleSelectsItsValues(ESequenceType type, int every, int upTo, int[] selected)
    {
        var rule = new EventsSequenceLogicSettings(every, upTo) { LogicType = type };

        // Testing up to 29 shows that the limit works: 25 is a multiple of 5 but lies above 20.
        Assert.Equal(selected, Enumerable.Range(0, 30).Where(value => rule.Includes(value, "test")));
    }

    [Fact]
    public void EveryStepOfARewardedVideoHasItsNameAndKeysInOrder()
    {
        var backend = RecordingBackend.Started();
        var service = new MediationAnalyticsService();
        // Registered for rewarded videos only, so the interstitial steps sent below must leave no
        // trace.
        service.AddAnalyticsAds(new Rewarded(backend, null), AdType.RewardedVideo);
        Action<IMediationAdActionParams>[] steps =
        [
            service.SendAdRequested, service.SendAdLoaded, service.SendAdLoadFailed, service.SendAdNeeded, service.SendAdTryShow,
            service.SendAdShow, service.SendAdShowFailed, service.SendAdImpressionReceived, service.SendAdClicked,
            service.SendAdFullyWatched, service.SendAdClosed, service.SendAdTryDestroy, service.SendAdDestroy,
        ];

        // Thirteen steps give eleven events, because the two destroy steps report nothing.
        foreach (var step in steps)
        {
            step(new AdStep(AdType.RewardedVideo));
            step(new AdStep(AdType.Interstitial));
        }

        // Keys shared by the six events around a show. The tripled braces below print one literal
        // brace and then insert this text.
        const string Shown = "'med':'max','ad_network':'net','num':3,'placement':'place'";
        Assert.Equal(
        [
            "ad_reward_request {'med':'max','adUnitId':'unit','num':3,'retry':2}",
            "ad_reward_response {'med':'max','ad_network':'net','adUnitId':'unit','num':3,'retry':2,"
            + "'revenue':0.25,'creative_id':'cr'}",
            "ad_reward_response_error {'med':'max','adUnitId':'unit','num':3,'retry':2,'errcode':7,'errtext':'oops'}",
            "ad_reward_needed {'med':'max','num':3,'ad_in_cache':true,'placement':'place'}",
            $"ad_reward_try_show {{{Shown},'creative_id':'cr','volume_music_value':'1.00','volume_music_muted':false}}",
            $"ad_reward_show {{{Shown},'creative_id':'cr'}}",
            $"ad_reward_show_error {{{Shown},'errcode':7,'errtext':'oops','creative_id':'cr'}}",
            "ad_reward_ilrd {'med':'max','ilrd':1,'num':3,'creative_id':'cr'}",
            $"ad_reward_click! {{{Shown},'creative_id':'cr'}}",
            $"ad_reward_full {{{Shown},'creative_id':'cr'}}",
            $"ad_reward_close {{{Shown},'creative_id':'cr'}}",
        ], backend.Sent);
    }

    [Fact]
    public void ANeededReportIsRepeatedOnlyAfterAChangeALevelEventOrAMinute()
    {
        var backend = RecordingBackend.Started();
        var gameEvents = new GameEventsAnalyticsService();
        var adapter = new Rewarded(backend, gameEvents);
        var ad = new AdStep(AdType.RewardedVideo);

        Assert.True(IsSent(ad));
        host.Clock.Advance(TimeSpan.FromSeconds(60));
        // Exactly 60 seconds is still too soon and 61 is enough. The refused attempt does not
        // restart the minute, or the next one would be refused as well.
        Assert.False(IsSent(ad));
        host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(IsSent(ad));
        Assert.True(IsSent(ad with { Placement = "elsewhere" }));
        gameEvents.NotifyLevelStart(1, "1", null);
        Assert.True(IsSent(ad));
        Assert.True(IsSent(ad with { ActionResultType = AdActionResultType.NotAvailable }));

        // Clears the record first, so the count tells about this call alone.
        bool IsSent(AdStep step)
        {
            backend.Sent.Clear();
            adapter.SendAdNeeded(step);
            return backend.Sent.Count == 1;
        }
    }

    [Fact]
    public void AHeldCrossPromotionEventKeepsTheNumberItWasMadeWith()
    {
        var backend = new RecordingBackend();
        var service = new CrossPromoAnalyticsService();
        var adapter = new PromotedBanner(backend);
        service.AddCrossPromoAdsAnalytics(adapter, AdType.Banner);
        // Adding the same adapter twice must not double its events, as the four expected lines
        // show.
        service.AddCrossPromoAdsAnalytics(adapter, AdType.Banner);
        var ad = new AdStep(AdType.Banner);

        // The backend has not started, so all four events are held. The first show and its click
        // carry number 1, the second show and its error number 2; numbering at release would give
        // them all 2.
        service.SendAdShow(ad);
        service.SendAdClicked(ad);
        service.SendAdShow(ad);
        service.SendAdPlayError(ad);
        backend.Report(InitializationStatus.Success);

        Assert.Equal(
        [
            "ad_banner_show_cp {'num':1,'creative_id':'cr','source':'local'}",
            "ad_banner_click! {'med':'max','num':1,'creative_id':'cr','placement':'place'}",
            "ad_banner_show_cp {'num':2,'creative_id':'cr','source':'local'}",
            "ad_banner_show_error_cp {'num':2,'creative_id':'cr','source':'local','error':'oops'}",
        ], backend.Sent);
    }

    [Fact]
    public void OnlyAReturnFromTheBackgroundIsReportedAndOnlyOnce()
    {
        var backend = RecordingBackend.Started();
        var user = new User(backend);

        // No background came before this return, so it is not reported. The later one is, with
        // 12.345 seconds rounded to 12.35, and it uses up the background time, so the repeat stays
        // silent.
        user.SendAppForeground();
        user.SendAppBackground();
        host.Clock.Advance(TimeSpan.FromSeconds(12.345));
        user.SendAppForeground();
        user.SendAppForeground();

        Assert.Equal(["app_fg {'time_in_bg':12.35}"], backend.Sent);
    }

    [Theory]
    [InlineData(AnrCheckerAnalyticsVerbosityLevel.None, 0)]
    [InlineData(AnrCheckerAnalyticsVerbosityLevel.Minimal, 1)]
    [InlineData(AnrCheckerAnalyticsVerbosityLevel.All, 3)]
    public void TheVerbosityDecidesWhichFreezeReportsAreSent(AnrCheckerAnalyticsVerbosityLevel level, int count)
    {
        var backend = RecordingBackend.Started();
        Orvanta.ServiceLocator.Bind<IApplicationHealthAnalytics>().AddInstance(new VelqaApplicationHealth(backend));
        var service = new ApplicationHealthAnalyticsService();
        var report = new Dictionary<string, object?>();
        service.SetAnrCheckerEventVerbosityLevel(level);

        service.LogAnrPreviousSession(report);
        service.LogAnrDetected(report);
        service.LogAnrFalsePositive(report);

        // Ordered so that each verbosity level sends a leading part of the list: Minimal only the
        // report on the previous session, All the three of them.
        string[] all = ["anr_previous_session_error {}", "anr_detected {}", "anr_false_positive_detected {}"];
        Assert.Equal(all[..count], backend.Sent);
    }

    /// <summary>
    /// Adds nothing to its base, so the tests exercise the base's behaviour. The game events are
    /// optional; without them no level event can renew a "needed" report.
    /// </summary>
    private sealed class Rewarded(IAnalytics analytics, IGameEventsAnalyticsService? gameEvents)
        : AbstractMediationRewardedAdsAnalyticsWithCounters(analytics, gameEvents);

    private sealed class PromotedBanner(IAnalytics analytics) : AbstractCrossPromoBannerAdsAnalyticsWithCounters(analytics);

    private sealed class User(IAnalytics analytics) : AbstractUserAnalytics(analytics)
    {
        /// <summary>
        /// The base asks for a prefix for its saved values, and the two empty overrides below only
        /// satisfy its contract.
        /// </summary>
        protected override string SaveKeyPrefix => "Test";

        public override void SendAppsFlyerID(string id) { }
        public override void SendFirebaseID(string id) { }
    }
}
