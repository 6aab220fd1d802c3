/*
 * Plays the whole game headless against simulated ad, analytics and consent services and checks
 * what ads do to money, time and screen. A test starts a HeadlessGame, flies, presses buttons and
 * lets time run; ServiceOutcomes decides how a simulated service answers, and Journal holds what
 * it was asked to do. Outcomes that must apply from the first frame are set in the prepare
 * callback, before the game starts. Tests of payment compare two flights through
 * EarningsOfAFlight, one of them left without an ad.
 */
using OrvantaSDK;
using Skyfold.Content;
using Skyfold.Level.UIElements;
using Skyfold.LocalServices;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class AdStories
{
    private const string DoubleIt = "DOUBLE";
    private const int LevelWithAds = 3;

    private static bool IsAdShowing => UiProbe.Visible<AdOverlayView>().Any();

    /// <summary>
    /// Takes the ad network's banner first and the cross-promotion banner otherwise; null means
    /// that neither is on screen.
    /// </summary>
    private static UiRect? Banner =>
        UiProbe.Visible<AdBannerView>().FirstOrDefault()?.Button.UiRect
        ?? UiProbe.Visible<CrossPromoBannerView>().FirstOrDefault()?.ViewRect;

    [Fact]
    public void DoubleItStopsTheGameForAVideoAndPaysOnceEvenForADoubleClick()
    {
        // The flight left by the ordinary button gives the baseline that the doubled one is
        // measured against.
        var plain = EarningsOfAFlight(game => game.PressNext());
        var doubled = EarningsOfAFlight(game =>
        {
            var scale = Time.Scale;
            var button = HeadlessGame.FindButton(DoubleIt)!;
            var result = game.Find<UFlightResult>();
            game.Click(button);
            // Calls the handler directly after the click, as a second click in the same moment
            // would, before the video has had time to open.
            result.OnDoubleItButtonClick();
            game.RunSeconds(2);
            Assert.True(IsAdShowing);
            Assert.Equal(0.001f, Time.Scale);

            game.RunSeconds(6);
            // Eight seconds after the click the video has ended by itself, and the scale noted
            // before it must be back.
            Assert.Equal(scale, Time.Scale);
            Assert.Single(Journal.Read(SimulatedFullScreenAds.RewardedName, "show"));
        });

        Assert.Equal(2 * plain, doubled);
    }

    [Fact]
    public void OnlyTheMultiplyMoneyVideoReportsItsRewardWithTheMultiplier()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        game.Fly().RunSeconds(3);
        // The handler is called with a multiplier of 3, which must turn up as the event's value;
        // the second flight goes through the double button, whose event carries no value.
        Assert.True(game.Find<UFlightResult>().OnRewardButtonClick(3, isFreeMultiplyMoneyReward: false));
        game.RunSeconds(8);
        game.CloseWindows().Fly().Click(DoubleIt).RunSeconds(8);

        var rewards = Journal.Read(SimulatedGameAnalytics.Name, "design")
            .Where(line => ((string?)line["name"])!.StartsWith("Ads:RewardedVideo:RewardReceived:")).ToList();
        Assert.Equal(2, rewards.Count);
        Assert.EndsWith(":MultiplyItButton", (string?)rewards[0]["name"]);
        Assert.Equal(3f, (float)rewards[0]["value"]!);
        Assert.EndsWith(":DoubleItButton", (string?)rewards[1]["name"]);
        Assert.Null(rewards[1]["value"]);
    }

    [Theory]
    [InlineData(Outcome.Success)]
    [InlineData(Outcome.Failure)]
    public void AVideoThatIsClosedEarlyOrFailsPaysNothingAndTheNextOnePays(Outcome display)
    {
        var plain = EarningsOfAFlight(game => game.PressNext());
        var retried = EarningsOfAFlight(game =>
        {
            var before = game.Account.Money.Value;
            ServiceOutcomes.Current.Set(SimulatedFullScreenAds.DisplayName, display);
            game.Click(DoubleIt).RunSeconds(1);
            // With a successful display there is a video to close before it has paid; with a
            // failed one nothing opened, so there is no button to press.
            if (display == Outcome.Success)
                game.Click("Close");
            game.RunSeconds(4);
            Assert.Equal(before, game.Account.Money.Value);

            // Display works again from here, so the same result screen must still offer the video
            // and pay in full.
            ServiceOutcomes.Current.Set(SimulatedFullScreenAds.DisplayName, Outcome.Success);
            game.Click(DoubleIt).RunSeconds(8);
        });

        Assert.Equal(2 * plain, retried);
    }

    [Fact]
    public void InterstitialsKeepTheirCoolDowns()
    {
        using var game = HeadlessGame.StartAt(LevelWithAds);
        var config = game.Resolve<GameConfigContainer>().ActiveConfig.FeatureConfigContainer.Ads;
        // The longer of the two waits satisfies both cooldowns at once, whichever applies to the
        // flight.
        var cooldown = Math.Max(config.InterstitialDefaultCooldown, config.InterstitialAfterLevelStartedCooldown);

        Assert.Equal(0, InterstitialsAfterAFlight(waitedSeconds: 0));
        Assert.Equal(1, InterstitialsAfterAFlight(cooldown));
        Assert.Equal(1, InterstitialsAfterAFlight(waitedSeconds: 0));

        // The ordinary cooldown is over by the time the rewarded video is watched, so what holds
        // back the next interstitial is the cooldown after a reward.
        game.Clock.ShiftDate(TimeSpan.FromSeconds(cooldown));
        game.Fly().Click(DoubleIt).RunSeconds(8);
        Assert.Equal(1, InterstitialsAfterAFlight(waitedSeconds: 0));
        Assert.Equal(2, InterstitialsAfterAFlight(config.InterstitialAfterRewardAdCooldown));

        int InterstitialsAfterAFlight(int waitedSeconds)
        {
            game.Clock.ShiftDate(TimeSpan.FromSeconds(waitedSeconds));
            game.Fly().PressNext().CloseWindows();
            // The journal is not cleared between flights, so the count is the running total: an
            // unchanged number means that no interstitial was shown.
            return Journal.Read(SimulatedFullScreenAds.InterstitialName, "displayed").Count;
        }
    }

    [Theory]
    [InlineData(Outcome.Success)]
    [InlineData(Outcome.NoFill)]
    public void TheBannerCoversNoButtonHidesUnderAVideoAndComesBack(Outcome fill)
    {
        // Without a fill from the ad network, the cross-promotion banner has to take the place.
        using var game = HeadlessGame.StartAt(
            LevelWithAds, prepare: () => ServiceOutcomes.Current.Set(SimulatedBannerAds.Name, fill));
        game.CloseWindows().RunSeconds(2);
        Assert.Equal(fill == Outcome.NoFill, UiProbe.Visible<CrossPromoBannerView>().Any());
        Assert.NotNull(Banner);

        // Runs after each frame of the flight, the result screen and the video. A button fails if
        // it reaches more than one pixel below the banner's top edge; the banner's own button and
        // those at least half a screen high are exempt, and nothing is checked while no banner
        // shows.
        game.FrameEnded += () => Assert.DoesNotContain(UiProbe.Visible<Button>(), button =>
            Banner is { } banner && button.UiRect != banner && button.UiRect.ScreenRect is var area
            && area.Height < Screen.Height / 2f && area.Min.Y < banner.ScreenRect.Max.Y - 1);
        game.Fly().Click(DoubleIt).RunSeconds(1);
        Assert.Null(Banner);
        game.RunSeconds(3);
        Assert.NotNull(Banner);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void EveryBannersMarkKeepsItsWordsOffThePillsEndsAndTheBusinessNameOffTheMark(string locale)
    {
        using var game = HeadlessGame.StartAt(LevelWithAds, prepare: () => StringTables.SelectedLocale = locale);
        game.CloseWindows().RunSeconds(2);
        var banner = Assert.Single(UiProbe.Visible<AdBannerView>());
        // Faults are collected instead of asserted one by one, so a single run reports the
        // problems of the whole set of creatives.
        List<string> faults = [];

        for (var creative = 0; creative < banner.Creatives.Count; creative++)
        {
            banner.ShowCreative(creative);
            // Lets the layout follow the new creative before its rectangles are measured.
            game.RunSeconds(0.1);
            var mark = UiProbe.Visible<Label>().Single(label => label.Transform.Parent!.Object.Name == "Ad mark");
            var pill = mark.Transform.Parent!.Get<UiRect>()!.ScreenRect;
            var words = Letters(mark);
            var name = Letters(banner.Creatives[creative].GetInChildren<Label>()!);

            // The pill's ends are half circles: words closer than a third of its height to them touch the curve.
            if (MathF.Min(words.Min.X - pill.Min.X, pill.Max.X - words.Max.X) < pill.Height / 3)
                faults.Add($"mark's words {words.Min.X:0} to {words.Max.X:0} in a pill {pill.Min.X:0} to {pill.Max.X:0}");
            // The name has to end at least one pill height before the mark begins.
            if (pill.Min.X - name.Max.X < pill.Height)
                faults.Add($"name {creative} ends at {name.Max.X:0}, the mark begins at {pill.Min.X:0}");
        }

        Assert.Empty(faults);

        // Gives the screen rectangle of the text itself, which can be much narrower than its
        // label.
        static Rect Letters(Label label)
        {
            var (box, extent) = (label.UiRect.ScreenRect, label.TextExtent);
            // Converts layout units to screen pixels; the minimum of 1 keeps a label of zero width
            // from dividing by zero.
            var perUnit = box.Width / MathF.Max(label.UiRect.Rect.Width, 1);
            // The free width is split by the alignment: with a label 100 units wide on 200 pixels
            // and text of 40, centred text starts (100 - 40) * 0.5 * 2 = 60 pixels in.
            var left = box.Min.X + (label.UiRect.Rect.Width - extent.X) * label.Alignment.ToFraction().X * perUnit;
            return new Rect(left, box.Center.Y - extent.Y * perUnit / 2, extent.X * perUnit, extent.Y * perUnit);
        }
    }

    [Fact]
    public void ABlankPlacementIsRefusedAndButtonsAskTheSdkOnceASecondWhateverTheirPlacement()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        game.RunSeconds(2);
        var dismissed = 0;
        // A refused request still has to call the dismiss callback, once, so that its caller is
        // not left waiting.
        Assert.False(AdsController.TryShowReward("   ", () => Assert.Fail("Paid"), () => dismissed++));
        Assert.False(AdsController.IsRewardAvailable("   "));
        Assert.Equal(1, dismissed);
        Assert.Single(game.TakeErrors("AdsController: placement is empty for ad type RewardedVideo."));
        // The broader text would catch a second complaint, so the availability question above must
        // have stayed silent.
        Assert.Empty(game.TakeErrors("placement is empty"));

        var asked = new List<string>();
        Orvanta.ServiceLocator.Require<IAdvertisingManagerEvents>().AdNeeded += record => asked.Add(record.Placement);
        var answers = new HashSet<bool>();
        // Asks twice per frame under two placements, so a limit kept per placement would about
        // double the count below.
        game.FrameEnded += () =>
        {
            answers.Add(AdsController.IsRewardAvailable(RewardAdPlacements.SHOP_GEM));
            answers.Add(AdsController.IsRewardAvailable(RewardAdPlacements.TICKET_SHOP));
        };
        game.RunSeconds(2.5);

        // One question a second over 2.5 seconds makes two or three, depending on where the first
        // falls; in between, the earlier answer must still be true.
        Assert.InRange(asked.Count, 2, 3);
        Assert.Equal([true], answers);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(11)]
    [InlineData(23)]
    public void WhateverTheAdsDoAVideoPaysOrDismissesAtMostOnceAndTheTimeScaleReturns(int seed)
    {
        using var game = HeadlessGame.StartAt(level: 1);
        // The seed makes a failing sequence repeatable, and the scale is noted before a video can
        // change it.
        var (random, scale) = (new Random(seed), Time.Scale);
        var answers = new List<int>();
        string[] loads = [SimulatedFullScreenAds.RewardedName, SimulatedFullScreenAds.InterstitialName];
        AdType[] types = [AdType.RewardedVideo, AdType.Interstitial, AdType.Banner];
        // Moves are drawn at random: requesting videos, changing service outcomes, locking ads,
        // dropping the connection or focus, and clicking inside a showing ad or else at the
        // screen's origin.
        Action[] moves =
        [
            RequestVideo,
            () => OrvantaAdvertising.ShowInterstitialVideo("Test"),
            () => ServiceOutcomes.Current.Set(
                SimulatedFullScreenAds.DisplayName, random.Next(3) == 0 ? Outcome.Failure : Outcome.Success),
            () => ServiceOutcomes.Current.Set(
                loads[random.Next(2)], random.Next(2) == 0 ? Outcome.Success : (Outcome)random.Next(3)),
            () => (random.Next(3) == 0 ? (Action<AdType, string>)OrvantaAdvertising.LockAd : OrvantaAdvertising.UnlockAd)(
                types[random.Next(types.Length)], "test"),
            () => Application.IsOnline = random.Next(5) > 0,
            () => Application.SetFocus(random.Next(3) > 0),
            () => game.Click(
                IsAdShowing && HeadlessGame.FindButton(random.Next(4) == 0 ? "LearnMore" : "Close") is { } button
                    ? UiProbe.CenterOf(button)
                    : Vector2.Zero),
        ];

        for (var move = 0; move < 200; move++)
        {
            moves[random.Next(moves.Length)]();
            game.RunFrames(random.Next(2, 30));
            // Checked after each move, so a failure names the step at which time stayed slowed, or
            // ran on under a video.
            Assert.True(Time.Scale == (OrvantaAdvertising.IsVideoAdsShowing ? 0.001f : scale), $"After move {move}");
        }

        // Undoes whatever the random moves left behind, with the same lock name they used, so that
        // pending requests can finish before the answers are counted.
        Application.IsOnline = true;
        Application.SetFocus(true);
        Array.ForEach(types, type => OrvantaAdvertising.UnlockAd(type, "test"));
        Array.ForEach(loads, load => ServiceOutcomes.Current.Set(load, Outcome.Success));
        ServiceOutcomes.Current.Set(SimulatedFullScreenAds.DisplayName, Outcome.Success);
        game.RunUntil(
            () => !OrvantaAdvertising.IsVideoAdsShowing && types.All(type => OrvantaAdvertising.IsAdAvailable(type, "Test")), 80);

        Assert.Equal(scale, Time.Scale);
        Assert.All(answers, count => Assert.InRange(count, 0, 1));
        // Without at least one answered request, the limit of one answer would hold for a run in
        // which nothing happened.
        Assert.Contains(1, answers);
        Assert.NotEmpty(Journal.Read(SimulatedFullScreenAds.RewardedName, "hidden"));

        void RequestVideo()
        {
            // A separate index per request makes a late callback count for its own request; paying
            // and dismissing share the slot, so doing both would show as 2.
            var index = answers.Count;
            answers.Add(0);
            AdsController.TryShowReward("Test", () => answers[index]++, () => answers[index]++);
        }
    }

    [Fact]
    public void AdRevenueConsentConversionAndDeepLinkEventsReachTheJournals()
    {
        using var game = HeadlessGame.Start(launchAddress: "skyfold://open?deep_link_value=spring");
        game.AcceptPrivacyPolicy().Fly().Click(DoubleIt).RunSeconds(5);

        string[] expected = ["med_sdk_init_success", "ad_reward_ilrd", "conversion_info", "appsflyer_deeplink_received"];
        // Except leaves the names that did not arrive, so a failure lists what is missing.
        Assert.Empty(expected.Except(Events(SimulatedVelqa.Name)));
        Assert.True((bool)Assert.Single(Journal.Read(SimulatedConsent.Name, "answered"))["consent"]!);
        Assert.Contains("ad_impression", Events(SimulatedFirebaseAnalytics.Name));
        Assert.Contains("af_ad_reward", Events(SimulatedAttribution.Name));
        Assert.True((double)Assert.Single(Journal.Read(SimulatedAttribution.Name, "adRevenue"))["revenue"]! > 0);

        static HashSet<string?> Events(string backend) =>
            [.. Journal.Read(backend, "event").Select(line => (string?)line["name"])];
    }

    [Fact]
    public void ABrokenCatalogueIsLoggedAndTheGameStarts()
    {
        // The JSON breaks off in the middle of a string. Reaching the next line already shows that
        // startup survived it.
        using var game = HeadlessGame.StartAt(
            LevelWithAds, prepare: () => Assets.Register("local_crosspromo_data", () => "{ \"Cross"));
        Assert.Single(game.TakeErrors("catalogue cannot be read"));
    }

    [Fact]
    public void MissingCreativesAreLoggedOnceEachAndTheGamePlaysWithoutThem()
    {
        // With no fill the game turns to its own creatives, whose images have just been removed,
        // so both banner sources are empty.
        using var game = HeadlessGame.StartAt(LevelWithAds, prepare: () =>
        {
            Assets.Remove("CrossPromo/download");
            ServiceOutcomes.Current.Set(SimulatedBannerAds.Name, Outcome.NoFill);
        });
        game.CloseWindows().RunSeconds(5);
        var before = game.Account.Money.Value;
        game.Fly().RunSeconds(3);
        game.PressNext();

        // Five seconds and a flight have passed, so a count equal to the number of creatives shows
        // that errors are not repeated on later attempts.
        Assert.Equal(CrossPromoBanner.Creatives.Count, game.TakeErrors("ad config is not valid").Count);
        Assert.Equal(CrossPromoBanner.Creatives.Count, game.TakeErrors("Resource not found at path: CrossPromo/download").Count);
        Assert.Empty(UiProbe.Visible<CrossPromoBannerView>());
        Assert.True(game.Account.Money.Value > before);
    }

    /// <summary>What the result screen pays for the same first flight, whichever way it is left.</summary>
    private static ulong EarningsOfAFlight(Action<HeadlessGame> leaveResult)
    {
        using var game = HeadlessGame.StartAt(level: 1);
        game.Fly().RunSeconds(3);
        // Read after landing but before the result screen is left, so the difference covers what
        // leaving it pays.
        var before = game.Account.Money.Value;
        leaveResult(game);
        var paid = game.Account.Money.Value - before;
        // Two flights that paid nothing would also satisfy a comparison with twice the plain sum.
        Assert.True(paid > 0);
        return paid;
    }
}
