/*
 * Checks when the banner place is filled, and by whom: a mediated banner or the cross-promotion
 * that stands in for it. A test boots a host, passing a callback when settings or simulated
 * outcomes must be changed for the start, then asks for a banner and advances simulated time.
 * Outcomes decides how the simulated ad sources answer, and Journal records what was asked of
 * them. The results are read from IsMediatedBannerShown and PromotedGame.
 */
using Skyfold.LocalServices;
using static OrvantaSDK.AdActionResultType;
using static OrvantaSDK.Tests.AdsHost;

namespace OrvantaSDK.Tests;

public class BannerTests
{
    [Fact]
    public void TheBannerAnswersTwiceAndItsRevenueWaitsUntilItIsSeen()
    {
        using var host = Boot();
        // Nothing may have been reported after the start alone; the one revenue event comes after
        // the request and carries its placement.
        Assert.Empty(Sent("ad_banner_ilrd"));

        var results = new List<AdActionResultType>();
        OrvantaAdvertising.DisplayBanner("Menu", results.Add);
        host.RunFrames();

        Assert.Equal([Success, Success], results);
        Assert.True(IsMediatedBannerShown);
        Assert.Equal("Menu", (string?)Assert.Single(Sent("ad_banner_ilrd"))!["placement"]);
    }

    [Fact]
    public void TheBannerComesBackOnlyWhenTheLastReasonAgainstItIsGone()
    {
        using var host = Boot();
        OrvantaAdvertising.DisplayBanner("Menu");
        OrvantaPrivacyPolicy.ShowUpdateConsentForm();
        host.RunSeconds(0.5);
        OrvantaPrivacyPolicy.ShowTermsOfUse();

        // Two screens now stand against the banner, so closing one of them must not bring it back.
        host.Click("Close");
        Assert.False(IsMediatedBannerShown);
        host.Click("Accept");
        Assert.True(IsMediatedBannerShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARequestFromBeforeTheFirstSourceIsMetOnlyIfStillWanted(bool isHiddenMeanwhile)
    {
        using var host = Begin(() => Outcomes.ConsentRegion = ConsentRegion.NotRequired).Click("Accept");
        // This stops in the gap where the manager has providers but no source can serve yet. The
        // request is refused at once and still remembered, unless HideBanner withdraws it.
        host.RunUntil(() => Orvanta.ServiceLocator.Require<IAdvertisingManager>().AdvertisingProviders.Count > 0);
        var results = new List<AdActionResultType>();
        OrvantaAdvertising.DisplayBanner("Menu", results.Add);
        Assert.Equal([NotAvailable], results);
        if (isHiddenMeanwhile)
            OrvantaAdvertising.HideBanner();

        host.RunSeconds(3);
        // Either kind of banner meets the request, since which one comes first is not the point
        // here.
        Assert.Equal(!isHiddenMeanwhile, IsMediatedBannerShown || PromotedGame is not null);
    }

    [Fact]
    public void WithBannersSwitchedOffNoMediatorOffersOneAndVideosStillPlay()
    {
        using var host = Boot(() =>
            Orvanta.Settings.AdvertisingSettings.SupportedAdModules = AdType.RewardedVideo | AdType.Interstitial);
        var results = new List<AdActionResultType>();
        OrvantaAdvertising.DisplayBanner("Menu", results.Add);
        host.RunSeconds(2);

        Assert.Equal([NotAvailable], results);
        Assert.False(IsMediatedBannerShown || PromotedGame is not null);
        Assert.False(Orvanta.ServiceLocator.Require<IAdvertisingManager>().IsAdTypeEnabled(AdType.Banner));
        // The mediator must not even create a banner, let alone show one.
        Assert.Empty(Journal.Read(SimulatedBannerAds.Name, "create"));
        Assert.True(OrvantaAdvertising.IsAdAvailable(AdType.RewardedVideo, "Test"));
    }

    [Fact]
    public void ARequestDuringTheHeaderBidDoesNotLoseTheBanner()
    {
        using var host = Boot(() =>
        {
            // With the cross-promotion off, nothing can stand in, so only the mediated banner can
            // end the wait: the bid answers after 5 seconds and the limit is 6.
            Orvanta.Settings.CrossPromoSettings.SupportedAdModules = CrossPromoAdType.None;
            Outcomes.Set(SimulatedHeaderBidding.Name, Outcome.Success, delay: 5);
        });
        OrvantaAdvertising.DisplayBanner("Menu");
        host.RunUntil(() => IsMediatedBannerShown, 6);
    }

    [Fact]
    public void WithoutFillTheCrossPromotionStandsInAndKeepsThePlaceForItsFirstSeconds()
    {
        using var host = CrossPromotionShowing(headStartSeconds: 30);

        host.RunSeconds(29);
        // The mediated banner has already loaded at 29 seconds, so only the head start keeps it
        // back; at 31 it takes over.
        Assert.Single(Journal.Read(SimulatedBannerAds.Name, "loaded"));
        Assert.Equal(("marble-meadow", false), (PromotedGame, IsMediatedBannerShown));
        host.RunSeconds(2);
        Assert.Equal((null, true), (PromotedGame, IsMediatedBannerShown));
    }

    [Fact]
    public void TheCrossPromotionsHeadStartCountsOnlyForegroundTimeOnScreen()
    {
        using var host = CrossPromotionShowing(headStartSeconds: 30);
        host.RunSeconds(10);
        OrvantaAdvertising.HideBanner();
        host.RunSeconds(15);
        OrvantaAdvertising.DisplayBanner("Menu");
        Application.SetFocus(false);
        host.RunSeconds(10);
        Application.SetFocus(true);

        // Only 10 of the 35 seconds so far count, as the banner was hidden for 15 and the game out
        // of focus for 10. These 19 bring the count to 29, just under the head start, and the next
        // 2 pass it.
        host.RunSeconds(19);
        Assert.Equal(("captain-crumb", false), (PromotedGame, IsMediatedBannerShown));
        host.RunSeconds(2);
        Assert.Equal((null, true), (PromotedGame, IsMediatedBannerShown));
    }

    [Fact]
    public void ADestroyedBannerIsCreatedAnew()
    {
        using var host = Boot();
        OrvantaAdvertising.DisplayBanner("Menu");
        Orvanta.ServiceLocator.Require<BannerProvider>().DestroyBanner(null);
        // A destroyed banner does not return by itself, even after a second; it takes a new
        // request, which leaves a second "create" in the journal.
        host.RunSeconds(1);
        Assert.False(IsMediatedBannerShown);

        OrvantaAdvertising.DisplayBanner("Menu");
        Assert.True(IsMediatedBannerShown);
        Assert.Equal(2, Journal.Read(SimulatedBannerAds.Name, "create").Count);
    }

    /// <summary>A banner asked for while nothing fills, so the cross-promotion stands in; fill comes back at once after.</summary>
    private static AdsHost CrossPromotionShowing(float headStartSeconds)
    {
        var host = Boot(() =>
        {
            Orvanta.Settings.AdvertisingSettings.TimeBeforeLoadMediationBannerAfterCrossPromoShow = headStartSeconds;
            Outcomes.Set(SimulatedBannerAds.Name, Outcome.NoFill);
        });
        OrvantaAdvertising.DisplayBanner("Menu");
        // This has to follow the request. With fill back any earlier, the mediated banner could
        // answer it and no cross-promotion would appear.
        Outcomes.Set(SimulatedBannerAds.Name, Outcome.Success);
        return host;
    }
}
