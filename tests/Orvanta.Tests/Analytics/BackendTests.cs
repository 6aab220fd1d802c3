/*
 * Runs the SDK through AnalyticsHost with simulated analytics services and compares what each of
 * them received. Outcomes, preferences and assets are set before Boot, because start-up already
 * depends on them. Afterwards the tests raise level, purchase, ad or id events; Events lists the
 * names a service got and Sent the payloads of one event. Backends differ in what they accept, so
 * one call can reach one service and be left out at another.
 */
using OrvantaSDK.Module.InAppPurchasing;
using Skyfold.LocalServices;
using static OrvantaSDK.Tests.AnalyticsHost;

namespace OrvantaSDK.Tests;

/// <summary>Events on their whole road, from the SDK's facades to the simulated services' journals.</summary>
public sealed class BackendTests
{
    private const string Velqa = SimulatedVelqa.Name;
    private const string Firebase = SimulatedFirebaseAnalytics.Name;
    private const string GameAnalytics = SimulatedGameAnalytics.Name;

    [Fact]
    public void AStartSetsVelqaUpThenReportsTheDeviceAndTheTimingAndNeverShowsTheKey()
    {
        // Logging at Info brings more lines into the log that is searched for the key at the end.
        using var sdk = new AnalyticsHost(logLevel: LogLevel.Info).Boot();

        Assert.Equal(
            ["setLibraryName", "setDebug", "setServer", "disableCoppaControl", "init", "enableForegroundTracking"],
            Journal.Read(Velqa).Take(6).Select(line => (string?)line["call"]));
        // Sorted, because the test does not fix the order in which these events arrive.
        Assert.Equal(["application_start", "sdk_fbs_app_instance_id", "vq_sdk_init"], Events(Velqa).Order());
        Assert.Equal(3, Journal.Read(Velqa, "forceSendEvents").Count);

        var start = Assert.Single(Sent(Velqa, "application_start"));
        Assert.StartsWith("{'model':'Simulated phone','battery_level':'1.00','battery_status':'Full','is_rooted':false,", start);
        // The payload is checked in pieces, so the value of ram_free, which is not fixed here, can
        // differ between runs.
        Assert.Contains("'cpu_cores':'8','ram_free':", start);
        Assert.Contains("'ram_total':8589934592,'screen_orientation':'Portrait','dpi':'240','screen_width':540,", start);
        Assert.Contains("'locale':'en-US','time':'2030-06-03 12:00:00',", start);
        Assert.Matches("'AnalyticsModule':{'Velqa':0,.*'Firebase':0.0.*'init_time':", Assert.Single(Sent(Velqa, "vq_sdk_init")));
        Assert.DoesNotContain(sdk.LogLines, line => line.Text.Contains(VelqaKey));
        Assert.DoesNotContain(Journal.Read(Velqa), line => line.ToJsonString().Contains(VelqaKey));
    }

    [Fact]
    public void VelqaHearsOfEveryLevelAndALateFirebaseOfTheFirstCompletionOfEveryFifth()
    {
        using var sdk = new AnalyticsHost();
        // The delay keeps start-up unfinished while the level events are raised: after two seconds
        // Firebase has nothing, and after four it gets what was held.
        ServiceOutcomes.Current.Set(Firebase, Outcome.Success, delay: 3);
        sdk.BeginBoot();

        // The blank level id is replaced by the level number, which is why '5' is expected below.
        CommonEvents.NotifyLevelStart(5, " ", new Dictionary<string, object?> { ["mode"] = "hill" });
        CommonEvents.NotifyLevelCompleted(5, "5", completed: false);
        // Firebase gets only 5 and 10: the second 5 is a repeat, 7 is no multiple of five, and 25
        // is not selected either. The failed attempt above does not use up the first completion of
        // level 5. Velqa gets all five completions.
        foreach (var level in new[] { 5, 5, 7, 10, 25 })
            CommonEvents.NotifyLevelCompleted(level, null, completed: true);
        sdk.RunSeconds(2);
        Assert.False(Orvanta.IsInitialized);
        Assert.Empty(Events(Firebase));
        sdk.RunSeconds(2);

        Assert.Equal(["af_level_achieved5", "af_level_achieved10"], Events(Firebase));
        Assert.Equal(["{'level_number':5,'level_id':'5','mode':'hill'}"], Sent(Velqa, "game_start_level"));
        Assert.Single(Sent(Velqa, "game_fail_level"));
        Assert.Equal(5, Sent(Velqa, "game_complete_level").Count);
    }

    [Theory]
    [InlineData(Velqa, Outcome.Throw, nameof(VelqaService))]
    [InlineData(Firebase, Outcome.Throw, nameof(FirebaseAnalyticsService))]
    [InlineData(Firebase, Outcome.Failure, nameof(FirebaseAnalyticsService))]
    [InlineData(GameAnalytics, Outcome.Throw, nameof(GAAnalyticsService))]
    public void ABackendThatCannotStartIsNamedAndTheOthersGoOn(string service, Outcome outcome, string backend)
    {
        using var sdk = new AnalyticsHost().Serve("""{ "AbTestName1": "shop", "AbTestGroup1": "B" }""");
        ServiceOutcomes.Current.Set(service, outcome);

        sdk.Boot();
        CommonEvents.NotifyLevelCompleted(5, "5", completed: true);

        Assert.Single(sdk.TakeErrors($"Service OrvantaSDK.{backend} initialized with status Failed"));
        Assert.Single(sdk.TakeErrors());
        // True for both services when GameAnalytics is the one failing; otherwise only the failing
        // service must lack its event.
        Assert.Equal(service != Velqa, Events(Velqa).Contains("game_complete_level"));
        Assert.Equal(service != Firebase, Events(Firebase).Contains("af_level_achieved5"));
    }

    [Fact]
    public void AnIdIsReportedOnceOverAllRunsAndAgainWhenItChanges()
    {
        using var sdk = new AnalyticsHost();
        // Stores the hash of "known" as if an earlier run had reported it. The first two runs are
        // therefore silent and "other" is reported as a change, not as a first id.
        Preferences.SetInt("appsFlyerUserId", SaveUtility.ComputeHash("known"));

        foreach (var id in new[] { "known", "known", "other" })
        {
            sdk.Boot();
            Orvanta.ServiceLocator.Require<UserInfo>().SetAppsFlyerID(id);
            sdk.Restart();
        }

        Assert.Equal(
            ["sdk_fbs_app_instance_id", "sdk_appsflyer_id_changed"], Events(Velqa).Where(name => name.StartsWith("sdk_")));
        // The service itself is given the id in all three runs; only the event is held back.
        Assert.Equal(3, Journal.Read(Velqa, "setAppsFlyerId").Count);
    }

    [Theory]
    [InlineData("CAAAAAAAAAAAAAAAAAAAAAAAAIAAAAAA", 2)]
    [InlineData("CAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA", 0)]
    [InlineData("not a consent string", 4)]
    public void AMissingInstanceIdIsAnErrorUnlessThePlayerRefusedStorage(string consent, int errors)
    {
        using var sdk = new AnalyticsHost();
        ServiceOutcomes.Current.Set(SimulatedFirebaseAnalytics.InstanceIdName, Outcome.Failure);
        Preferences.SetInt(OrvantaConstants.Tcf.GdprApplies, 1);
        Preferences.SetString(OrvantaConstants.Tcf.TcString, consent);

        sdk.Boot();

        // The logged answer follows from the error count: True for 2 and 4, False for 0. Refused
        // storage explains the missing id, so it is then no error.
        Assert.Contains(sdk.LogLines, line => line.Text.EndsWith($"Store and access info allowed: {errors > 0}"));
        Assert.Equal(errors, sdk.TakeErrors().Count);
    }

    /// <summary>
    /// The amount is the price times 100, capped at the largest int: 30,000,000 would give
    /// 3,000,000,000, which is above 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData(0.99f, "0.99", 99)]
    [InlineData(3f, "3.00", 300)]
    [InlineData(30_000_000f, "30000000.00", int.MaxValue)]
    public void APurchaseReachesVelqaAsTextAndGameAnalyticsInHundredths(float price, string text, int amount)
    {
        using var sdk = new AnalyticsHost();
        // Called before start-up, when no purchase service exists yet, and so the source of the
        // one warning checked at the end. The purchase after Boot must add none.
        PurchaseEvents.LogStoreShow();
        sdk.Boot();

        PurchaseEvents.LogPurchaseSuccess("Shop", "gems_1", "Gems", "Consumable", "IDR", price, 1.5f);

        Assert.Equal(
            [$"{{'placement':'Shop','sku':'gems_1','product':'Gems','cur':'IDR','amt_cur':'{text}','amt_usd':'1.50'}}"],
            Sent(Velqa, "iap_buy_ok"));
        Assert.Equal(amount, (int)Assert.Single(Journal.Read(GameAnalytics, "business"))["amount"]!);
        Assert.Single(sdk.Warnings, line => line.Contains("no purchase analytics service"));
    }

    [Fact]
    public void FirebaseHearsOfEveryImpressionOnceAndOfTheSampledWatchCounts()
    {
        using var sdk = new AnalyticsHost();
        Assets.Register(nameof(FirebaseRevenueFilterSettings),
            () => new FirebaseRevenueFilterSettings { RevenueFilterEnabledAndroid = true });
        sdk.Boot();
        var ads = Orvanta.ServiceLocator.Require<IMediationAnalyticsService>();

        // With the revenue filter on, this ad's network keeps it out of "ad_impression", so only
        // the custom event is sent. The interstitial below produces both.
        ads.SendAdImpressionReceived(new AdStep(AdType.Banner) { AdNetworkName = "Bidding ADMOB" });
        ads.SendAdImpressionReceived(new AdStep(AdType.Interstitial));
        // Each ad type has its own sampling: 5 is reported for both, 6 for neither, and 15 only
        // for the interstitial.
        foreach (var count in new[] { 5, 6, 15 })
        {
            ads.SendAdFullyWatched(new AdStep(AdType.RewardedVideo) { ShowInLifetimeCount = count });
            ads.SendAdFullyWatched(new AdStep(AdType.Interstitial) { ShowInLifetimeCount = count });
        }

        Assert.Equal(
        [
            "custom_ad_impression", "custom_ad_impression", "ad_impression",
            "af_ad_reward5", "af_ad_interstitial5", "af_ad_interstitial15",
        ], Events(Firebase));
        Assert.Equal(
            "{'ad_platform':'max','ad_source':'net','ad_unit_name':'Interstitial','ad_format':'format','placement':'place',"
            + "'currency':'USD','value':0.25}",
            Assert.Single(Sent(Firebase, "ad_impression")));
    }
}
