/*
 * Drives rewarded videos, interstitials and banners through the OrvantaAdvertising facade against
 * simulated services, then checks the events, answers and journal entries that come out. A test
 * boots a host, scripts service behaviour through Outcomes, presses buttons on the simulated ad
 * and runs the host forward, since shows, loads and retries take time. What must shape start-up
 * goes into the callback given to Boot; the rest is set after it returns. One test replays random
 * moves from a seed and checks rules that must hold in each frame and at the end.
 */
using Skyfold.LocalServices;
using static OrvantaSDK.AdActionResultType;
using static OrvantaSDK.Tests.AdsHost;

namespace OrvantaSDK.Tests;

public class FullScreenAdTests
{
    /// <summary>
    /// Filled by both the event handlers of Listen and the result callback, so the order across
    /// events and answer can be compared as one string. xUnit creates an instance per test case, so
    /// it starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// The words are those added by Listen, and the last one is the result. A refused request
    /// (offline or locked) gives only its result, without even "try". Closing early gives Skip for
    /// a rewarded video but Success for an interstitial, and a failed show still pairs "before"
    /// with "after".
    /// </summary>
    [Theory]
    [InlineData(AdType.RewardedVideo, "watch", "try before opened rewarded closed after Success")]
    [InlineData(AdType.RewardedVideo, "close", "try before opened closed after Skip")]
    [InlineData(AdType.RewardedVideo, "click", "try before opened clicked rewarded closed after Success")]
    [InlineData(AdType.RewardedVideo, "fail", "try before failed after Error")]
    [InlineData(AdType.RewardedVideo, "offline", "NoInternet")]
    [InlineData(AdType.RewardedVideo, "lock", "NotAvailable")]
    [InlineData(AdType.Interstitial, "close", "try before opened closed after Success")]
    [InlineData(AdType.Interstitial, "fail", "try before failed after Error")]
    public void ARequestIsToldStepByStepAndTheNextOneWorks(AdType type, string story, string expected)
    {
        using var host = Boot();
        Listen();
        // Only the display service fails, not the loading one, so the ad is ready and the request
        // gets as far as "try before" ahead of the failure.
        Outcomes.Set(SimulatedFullScreenAds.DisplayName, story == "fail" ? Outcome.Failure : Outcome.Success);
        Application.IsOnline = story != "offline";
        if (story == "lock")
            OrvantaAdvertising.LockAd(type, "test");

        Show(type, result => heard.Add($"{result}"));
        if (story is "close" or "click")
            host.Click(story == "close" ? "Close" : "LearnMore");
        // Long enough for an unclosed video to play to its end and for the next ad to load, which
        // the last assertion relies on.
        host.RunSeconds(6);

        Assert.Equal(expected, string.Join(' ', heard));
        OrvantaAdvertising.UnlockAd(type, "test");
        // The "offline" story is still offline here, so a loaded ad counts as available without a
        // connection even though showing it answers NoInternet.
        Assert.True(OrvantaAdvertising.IsAdAvailable(type, "Test"));
    }

    [Fact]
    public void WithoutAManagerRequestsAreLoggedAndNeverAnswered()
    {
        using var host = HeadlessHost.Start();
        OrvantaAdvertising.ShowRewardVideo("Test", _ => Assert.Fail("Answered"));

        // Taken before the two queries below, so the single error can only come from the show
        // request.
        Assert.Single(host.TakeErrors("Advertising not initialised."));
        Assert.False(OrvantaAdvertising.IsAdAvailable(AdType.Banner, "Test"));
        Assert.Null(OrvantaAdvertising.BannerPlacement);
    }

    [Fact]
    public void WatchedVideosAreCountedFromOneAndAcrossRuns()
    {
        using var host = Boot().WatchVideo().WatchVideo().WatchVideo();
        host.Restart().FinishBoot().WatchVideo();
        // Three videos before the restart and one after make four, so the event for five must
        // still be missing. The next video makes it due, which also proves that the count survived
        // the restart.
        Assert.Empty(Sent("af_ad_reward5", SimulatedAttribution.Name));
        host.WatchVideo();

        Assert.Equal(["1", "2", "3", "4", "5"],
            Sent("af_ad_reward", SimulatedAttribution.Name).Select(properties => (string?)properties!["af_rewarded_count"]));
        Assert.Single(Sent("af_ad_reward5", SimulatedAttribution.Name));
        Assert.Single(Sent("af_ad_reward5", SimulatedFirebaseAnalytics.Name));
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds()
    {
        using var host = Boot(() => Outcomes.Set(SimulatedFullScreenAds.RewardedName, Outcome.NoFill));
        // Failed loads are followed by pauses of 2+4+8+16+32+64+64 = 190 seconds, so after 195 the
        // eighth load has failed too and another 64-second pause is running. Success set now is
        // met only by the load after that pause, hence the limit of 70 below.
        host.RunSeconds(195);
        Outcomes.Set(SimulatedFullScreenAds.RewardedName, Outcome.Success);
        host.RunUntil(() => OrvantaAdvertising.IsAdAvailable(AdType.RewardedVideo, "Test"), 70);
        Outcomes.Set(SimulatedFullScreenAds.RewardedName, Outcome.NoFill);
        // Watching the loaded ad triggers a new load, which fails again. Its pause is 2 and not
        // 64, because the success in between reset the growth.
        host.WatchVideo().RunSeconds(2);

        var lines = Journal.Read(SimulatedFullScreenAds.RewardedName);
        // Pairs each journal entry with its successor, so a pause runs from a failure to the next
        // load attempt. Rounding removes fractions of a second.
        var pauses = lines.Zip(lines.Skip(1)).Where(pair => (string?)pair.First["call"] == "loadFailed")
            .Select(pair => Math.Round(((DateTime)pair.Second["at"]! - (DateTime)pair.First["at"]!).TotalSeconds));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64, 2], pauses);
    }

    [Fact]
    public void WithAutomaticLoadingOffATypeLoadsOnceItIsAllowed()
    {
        // These settings have to be in place during start-up, because loading happens there: other
        // tests show ads as soon as Boot returns.
        using var host = Boot(() =>
        {
            Orvanta.Settings.AdvertisingSettings.IsAdAutoLoadingEnabled = false;
            Orvanta.Settings.AdvertisingSettings.LoadingAdModules = AdType.RewardedVideo;
        });
        Assert.Empty(Calls(SimulatedFullScreenAds.InterstitialName));

        OrvantaAdvertising.SetAdLoadingStatus(AdType.Interstitial, true);
        host.RunSeconds(2);
        Assert.Single(Journal.Read(SimulatedFullScreenAds.InterstitialName, "load"));
        Assert.True(OrvantaAdvertising.IsAdAvailable(AdType.Interstitial, "Test"));
    }

    [Fact]
    public void AnOfflineStartDoesNotWaitForTheMediationAndGetsItsAdsLater()
    {
        using var host = Boot(() => Application.IsOnline = false);
        Assert.False(OrvantaAdvertising.IsAdAvailable(AdType.RewardedVideo, "Test"));

        Application.IsOnline = true;
        // Nothing asks for a load here; being online again has to be enough to get one within
        // three seconds.
        host.RunUntil(() => OrvantaAdvertising.IsAdAvailable(AdType.RewardedVideo, "Test"), 3);
    }

    /// <summary>
    /// The seed fixes the whole sequence of moves, so a failing case can be repeated by running its
    /// seed alone.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void WhateverHappensEachRequestGetsOneResultAndNothingStaysLocked(int seed)
    {
        using var host = Boot();
        var random = new Random(seed);
        var results = new List<List<AdActionResultType>>();
        // Depth follows the before and after events, rewards counts reward events, and watched
        // counts Success answers to rewarded requests. The last two are gathered separately so
        // that they can be compared at the end.
        var (depth, rewards, watched) = (0, 0, 0);
        OrvantaAdvertising.BeforeFullScreenAdOpened += () => depth++;
        OrvantaAdvertising.AfterFullScreenAdClosed += () => depth--;
        OrvantaAdvertising.OnRewardedVideoAdRewarded += () => rewards++;
        host.FrameEnded += () =>
        {
            Assert.InRange(depth, 0, 1);
            Assert.False(IsMediatedBannerShown && PromotedGame is not null, "Two banners at once");
            Assert.False(depth == 1 && (IsMediatedBannerShown || PromotedGame is not null), "A banner under a full-screen ad");
        };

        string[] services =
            [SimulatedFullScreenAds.RewardedName, SimulatedFullScreenAds.InterstitialName, SimulatedFullScreenAds.DisplayName];
        AdType[] types = [AdType.RewardedVideo, AdType.Interstitial, AdType.Banner];
        // Moves are drawn evenly, so repeated entries act as weights: success is half of the
        // outcomes and unlocking twice as likely as locking. Adding, removing or reordering
        // entries changes what every seed replays.
        Action[] moves =
        [
            () => Request(AdType.RewardedVideo),
            () => Request(AdType.Interstitial),
            () => Outcomes.Set(
                Any(services), Any([Outcome.Success, Outcome.Success, Outcome.NoFill, Outcome.Failure]), random.Next(2)),
            () => host.TryClick(Any(["Close", "Close", "LearnMore", "Accept"])),
            () => Any<Action<AdType, string>>(
                [OrvantaAdvertising.LockAd, OrvantaAdvertising.UnlockAd, OrvantaAdvertising.UnlockAd])(Any(types), "test"),
            () => Application.IsOnline = random.Next(4) > 0,
            () => Any<Action>([() => OrvantaAdvertising.DisplayBanner("Test"), () => OrvantaAdvertising.HideBanner(),
                OrvantaPrivacyPolicy.ShowTermsOfUse, OrvantaPrivacyPolicy.ShowUpdateConsentForm])(),
            () => host.RunFrames(random.Next(240)),
        ];
        for (var move = 0; move < 250; move++)
        {
            Any(moves)();
            // Zero to two frames, so several moves may fall within one frame.
            host.RunFrames(random.Next(3));
        }

        Application.IsOnline = true;
        Array.ForEach(services, service => Outcomes.Set(service, Outcome.Success));
        // The loop may have locked a type several times in a row, yet one unlock with the same key
        // has to free it.
        Array.ForEach(types, type => OrvantaAdvertising.UnlockAd(type, "test"));
        // The condition also acts: each check presses Close or Accept if it can, and counts as
        // unmet when it did. The 80 seconds outlast the longest retry pause of 64.
        host.RunUntil(() => !host.TryClick("Close") && !host.TryClick("Accept")
                            && types.All(type => OrvantaAdvertising.IsAdAvailable(type, "Test")), 80);

        Assert.All(results, answers => Assert.Single(answers));
        // Keeps the test from passing on refusals alone, since at least one ad must really have
        // been tried.
        Assert.Contains(results, answers => answers[0] is Success or Skip or Error);
        Assert.Equal((0, watched), (depth, rewards));

        T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

        void Request(AdType type)
        {
            // Each request owns a list, so a missing answer shows as zero entries and a repeated
            // one as two.
            var answers = new List<AdActionResultType>();
            results.Add(answers);
            Show(type, result =>
            {
                answers.Add(result);
                watched += type == AdType.RewardedVideo && result == Success ? 1 : 0;
            });
        }
    }

    private static void Show(AdType type, Action<AdActionResultType> answer)
    {
        // Any type other than RewardedVideo is shown as an interstitial, so a banner must not be
        // passed here.
        if (type == AdType.RewardedVideo)
            OrvantaAdvertising.ShowRewardVideo("Test", answer);
        else
            OrvantaAdvertising.ShowInterstitialVideo("Test", answer);
    }

    private void Listen()
    {
        OrvantaAdvertising.OnAdTryShow += _ => heard.Add("try");
        OrvantaAdvertising.BeforeFullScreenAdOpened += () => heard.Add("before");
        OrvantaAdvertising.OnAdOpened += _ => heard.Add("opened");
        OrvantaAdvertising.OnAdShowFailed += _ => heard.Add("failed");
        OrvantaAdvertising.OnAdClicked += _ => heard.Add("clicked");
        OrvantaAdvertising.OnRewardedVideoAdRewarded += () => heard.Add("rewarded");
        OrvantaAdvertising.OnAdClosed += _ => heard.Add("closed");
        OrvantaAdvertising.AfterFullScreenAdClosed += () => heard.Add("after");
    }
}
