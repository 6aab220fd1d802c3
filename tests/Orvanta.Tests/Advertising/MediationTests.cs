/*
 * Checks how the mediation layer copes with header bids, failing services, consent regions, odd ad
 * data, waterfall tests and ad destruction. Tests of whole flows script outcomes in the Boot
 * callback, because bids and service starts happen during boot, and then read journals, logs or
 * sent events. The narrower ones still boot a host, but call a single record, handler or helper
 * directly.
 */
using Skyfold.LocalServices;
using static OrvantaSDK.Tests.AdsHost;

namespace OrvantaSDK.Tests;

public class MediationTests
{
    /// <summary>
    /// The last argument lists the types carried by the named report. A successful "Video" bid ends
    /// the asking, while an error or a timeout moves on to "Static", each tried once.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Success, "custom_ad_inter_response", "Video")]
    [InlineData(Outcome.Failure, "custom_ad_inter_response_error", "Video Static")]
    [InlineData(Outcome.Silence, "custom_ad_inter_response_timeout", "Video Static")]
    public void HeaderBidsAreAskedOnceAndNeverStopALoad(Outcome outcome, string report, string tries)
    {
        using var host = Boot(() => Outcomes.Set(SimulatedHeaderBidding.Name, outcome));
        // The wait must outlast bids that never answer, as with Silence, because the interstitial
        // becomes available only after they time out.
        host.RunUntil(() => OrvantaAdvertising.IsAdAvailable(AdType.Interstitial, "Test"), 31);
        host.WatchVideo();

        Assert.Equal(tries, string.Join(' ', Sent(report).Select(properties => properties!["type"])));
        // Watching the video leads to a second rewarded load, as the two responses below show, but
        // the bid request stays at one.
        Assert.Single(Sent("custom_ad_reward_request"));
        Assert.Equal(2, Sent("ad_reward_response").Count);
    }

    [Theory]
    [InlineData(SimulatedMediation.Name, Outcome.Failure)]
    [InlineData(SimulatedMediation.Name, Outcome.Throw)]
    [InlineData(SimulatedAttribution.Name, Outcome.Throw)]
    [InlineData(SimulatedSocial.Name, Outcome.Failure)]
    public void AServiceThatFailsToStartIsLoggedAndLeavesABanner(string service, Outcome outcome)
    {
        using var host = Boot(() => Outcomes.Set(service, outcome));
        OrvantaAdvertising.DisplayBanner("Menu");

        Assert.Contains(host.TakeErrors(), line => line.Contains("initialized with status Failed"));
        // Either kind of banner will do: the mediation's own or, where that cannot start, a
        // promoted game.
        Assert.True(IsMediatedBannerShown || PromotedGame is not null);
    }

    [Theory]
    [InlineData(ConsentRegion.Required, 0)]
    [InlineData(ConsentRegion.NotRequired, 1)]
    public void ConsentIsAssumedOnlyWhereThePlayerHasNoChoice(ConsentRegion region, int calls)
    {
        using var host = Boot(() => Outcomes.ConsentRegion = region);
        Assert.Equal(calls, Journal.Read(SimulatedMediation.Name, "setHasUserConsent").Count);
    }

    [Fact]
    public void AnUnknownRevenueCountsAsNoneAndABlankPlacementKeepsTheKnownOne()
    {
        using var host = Boot();
        var ad = new MaxAdInfo("unit", "INTER", "Network", "", " ", "creative", Revenue: -1, new("Default", "Control"));
        var record = new AppLovinMediationAdActionParams();
        // Set first so that the blank placement of the ad has something to overwrite. "Known" must
        // survive it, and the revenue of -1 must come out as 0.
        record.SetPlacement("Known");
        record.SetBaseParameters(ad);
        record.SetImpressionParameters(ad);

        Assert.Equal((0, 0.0, "Known"), (record.Revenue, record.GetImpressionParameters()["revenue"], record.Placement));
    }

    [Fact]
    public void EachWaterfallTestButTheControlGroupIsReportedOnce()
    {
        using var host = Boot();
        var handler = new AppLovinAbTestHandler();
        foreach (var name in (string[])["CONTROL", "A", "A", "B"])
            handler.SetAbTestInfoIfNeeded("unit", new MaxWaterfallInfo("Default", name));

        // CONTROL is skipped and the second "A" dropped, leaving two reports. The "AL" filter
        // leaves out properties set for other services.
        Assert.Equal(["A", "B"], Journal.Read(SimulatedVelqa.Name, "setAbProperties")
            .Where(line => (string?)line["service"] == "AL").Select(line => (string?)line["properties"]!["unit_TestName"]));
    }

    [Fact]
    public void ALoadedAdIsDestroyedOnlyWhereTheSettingsAllowItAndThenLoadedAgain()
    {
        using var host = Boot(() => Assets.Register(nameof(AppLovinAdditionalSettings),
            () => new AppLovinAdditionalSettings { AndroidAdDestroyEnabledAdTypes = AdType.RewardedVideo | AdType.Banner }));
        var helper = Orvanta.ServiceLocator.Require<IAppLovinHelper>();
        var heard = new List<string>();
        // Attached after boot, so the first load is not heard and "loaded" can only mean the
        // reload that follows the destruction.
        helper.Rewarded.OnAdDestroy += _ => heard.Add("destroyed");
        helper.Rewarded.OnAdDestroyFailed += _ => heard.Add("failed");
        helper.Rewarded.OnAdLoaded += _ => heard.Add("loaded");

        helper.Interstitial.DestroyLoadedAd();
        helper.Rewarded.DestroyLoadedAd();
        // Nothing is loaded at this moment, so this call raises neither event. The second that
        // follows gives the reload time to finish.
        helper.Rewarded.DestroyLoadedAd();
        host.RunSeconds(1);
        Outcomes.Set(SimulatedFullScreenAds.RewardedName, Outcome.Failure);
        helper.Rewarded.DestroyLoadedAd();

        Assert.Equal(["destroyed", "loaded", "failed"], heard);
        Assert.Single(host.TakeErrors("Not allowed to destroy ad for type: Interstitial."));
        // The banner flag is set in the registered settings, yet the answer for banners remains
        // false.
        Assert.False(AppLovinAdditionalSettings.Instance.IsAdDestroyEnabled(AdType.Banner));
    }
}
