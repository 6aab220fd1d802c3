/*
 * Plays the game against simulated analytics, store and remote config services, and compares what
 * their journals recorded with what the play should have sent. A story starts a HeadlessGame,
 * usually accepts the privacy policy, which lets the backends start, then flies and reads the
 * records back through Events and Properties. Services are disturbed by writing JSON files into
 * the data folder: the remote file is picked up while the game runs, the service outcomes after a
 * restart. Journals keep the order of arrival, and several checks rest on it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using OrvantaSDK;
using Skyfold.LocalServices;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

/// <summary>The real game's events and remote values, on their whole road to and from the simulated services.</summary>
public sealed class AnalyticsStories
{
    private const string Velqa = SimulatedVelqa.Name;
    private const string GameAnalytics = SimulatedGameAnalytics.Name;
    private const string Firebase = SimulatedFirebaseAnalytics.Name;

    [Fact]
    public void AStartAndTwoFlightsReachEachBackendInOrderUnderAnyCultureAndNoKeyIsWrittenDown()
    {
        var outerCulture = CultureInfo.CurrentCulture;
        // Brazilian Portuguese writes a decimal comma, so a number formatted with the current
        // culture would arrive as "1,00" and not as the "1.00" expected below. The culture belongs
        // to the thread and outlives the game, hence the finally block.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("pt-BR");
        try
        {
            // At the Info level the log contains the sent events. Without them the later search of
            // the log for keys would have little to look through.
            using var game = HeadlessGame.Start(prepare: () => Preferences.SetString(LoggingSettings.OverrideKey, "Info"));
            game.AcceptPrivacyPolicy().Fly().PressNext().Fly().PressNext();

            // The second flight sends a continue event after its start event, which the first does
            // not. Advertising events are left out of the comparison.
            Assert.Equal(
            [
                "sdk_appsflyer_id", "sdk_fbs_app_instance_id", "application_start", "med_sdk_init_success", "vq_sdk_init",
                "conversion_info", "game_start_level", "game_fail_level", "game_start_level", "game_continue_level",
                "game_fail_level",
            ], Events(Velqa).Where(name => !name.StartsWith("ad_")));
            // Properties takes the earliest record, here the first flight's. Comparing the raw
            // text also fixes the order of the properties and that one value is a number and the
            // other a string.
            Assert.Equal("""{"level_number":1,"level_id":"1"}""", Properties("game_fail_level").ToJsonString());
            Assert.Equal(
            [
                "model", "battery_level", "battery_status", "is_rooted", "is_emulator", "gpu_name", "gpu_vendor", "graphics_api",
                "gpu_is_multithreaded", "gpu_size", "cpu_name", "cpu_type", "cpu_vendor", "cpu_cores", "ram_free", "ram_total",
                "screen_orientation", "dpi", "screen_width", "screen_height", "brightness", "storage_main_free",
                "storage_main_total", "storage_sd_free", "storage_sd_total", "locale", "time", "conn_carrier", "conn_type",
                "headphones_plugged", "is_gdpr_zone", "engine_version", "sdk_version", "volume_music_value", "volume_music_muted",
            ], Properties("application_start").AsObject().Select(fact => fact.Key));
            Assert.Equal("1.00", (string?)Properties("application_start")["battery_level"]);
            Assert.Equal(1, (int?)Properties("application_start")["is_gdpr_zone"]);
            Assert.Equal(
                ["CoreModule", "PrivacyPolicyModule", "AnalyticsModule", "RemoteConfigModule", "AdvertisingModule"],
                Properties("vq_sdk_init")["modules_info"]!.AsObject().Select(module => module.Key));

            Assert.Equal(
                ["Start Meadow Run", "Fail Meadow Run", "Start Meadow Run", "Fail Meadow Run"],
                Journal.Read(GameAnalytics, "progression").Select(line => $"{line["status"]} {line["name"]}"));
            Assert.Contains(Journal.Read(GameAnalytics, "design"), line => $"{line["name"]}".Contains("FlyingAttempt_2"));
            Assert.Single(Journal.Read(Firebase, "open"));

            // Every key and secret in the settings begins with this word.
            var journals = Directory.GetFiles(Path.Combine(game.DataFolder, JournalWriter.FolderName))
                .SelectMany(file => Journal.Read(Path.GetFileNameWithoutExtension(file)));
            // This and the next check give the two searches below their meaning: the key does
            // contain the word, and the log does hold event lines.
            Assert.StartsWith("placeholder", VelqaSettings.Instance.AndroidApiKey);
            Assert.Contains(game.LogLines, line => line.Text.StartsWith("VELQA sendEvent game_start_level"));
            Assert.DoesNotContain(game.LogLines, line => line.Text.Contains("placeholder"));
            Assert.DoesNotContain(journals, line => line.ToJsonString().Contains("placeholder"));
        }
        finally
        {
            CultureInfo.CurrentCulture = outerCulture;
        }
    }

    [Theory]
    [InlineData(RemoteConfigServiceType.Firebase, "FBS", "B")]
    [InlineData(RemoteConfigServiceType.GameAnalytics, "GMA", "test B")]
    public void ABlockListAndATestInTheRemoteFileTakeEffectWhileTheGameRuns(
        RemoteConfigServiceType backend, string tag, string group)
    {
        // The preferred service is chosen in the prepare step, ahead of the consent that lets the
        // backends start.
        using var game = HeadlessGame.Start(
            prepare: () => Orvanta.Settings.RemoteConfigSettings.PreferredRemoteConfigService = backend);
        game.AcceptPrivacyPolicy();

        // The consent form closes before any backend has started, and the default block list stops its event.
        Assert.DoesNotContain("cmp_choice", Events(Velqa));
        Write(RemoteConfigFile.FileName, """
            { "VelqaEventsFilter": { "BlockedEvents": ["game_start_level"] }, "AbTestName1": "Shop", "AbTestGroup1": "B" }
            """);
        // One second more than the watch interval, so that the running game has looked at the file
        // before the flight begins.
        game.RunSeconds(RemoteConfigFile.WatchIntervalSeconds + 1);
        game.Fly();

        // The flight sends a start and a fail event; the new block list stops the first and lets
        // the second through.
        Assert.Equal(["game_fail_level"], Events(Velqa).Where(name => name.StartsWith("game_")));
        // The last report is read, since one sent before the file was written cannot know the
        // test. The same group "B" is reported as "test B" by the GameAnalytics backend.
        var report = Journal.Read(Velqa, "setAbProperties")[^1];
        Assert.Equal((tag, group), ((string?)report["service"], (string?)report["properties"]!["Shop"]));
    }

    [Fact]
    public void AnEventFromBeforeABackendStartedArrivesAheadOfAllOthers()
    {
        using var game = HeadlessGame.Start();
        // While the Accept button waits, no backend has started, so the two events sent next have
        // to be held back; the empty journal confirms it.
        game.RunUntil(() => HeadlessGame.FindButton("Accept") is not null);
        CommonEvents.NotifyLevelStart(7);
        CommonEvents.NotifyLevelContinue(7);
        Assert.Empty(Journal.Read(Velqa));

        game.AcceptPrivacyPolicy();

        // The held events come even before those that a backend's own start produces, such as the
        // ids that lead the list in the first story.
        Assert.Equal(["game_start_level", "game_continue_level"], Events(Velqa).Take(2));
    }

    [Fact]
    public void ASlowFlightReportsItsFrameRateAndOneWithNoFrameReportsNone()
    {
        using var game = HeadlessGame.Start().AcceptPrivacyPolicy();

        // The flight with 0 frames has no time to divide by and must leave no record. The other
        // has 4 frames of 1/16 s: 4 / 0.25 s = 16 frames per second.
        foreach (var frames in new[] { 0, 4 })
        {
            Analytics.AnalyticsManager.SendStartLevelEvent(attempt: 1);
            for (var frame = 0; frame < frames; frame++)
                game.RunFrame(TimeSpan.FromSeconds(1 / 16.0));
            Analytics.AnalyticsManager.SendFailLevelEvent(attempt: 1, distance: 10);
        }

        var report = Assert.Single(Journal.Read(GameAnalytics, "design"), line => $"{line["name"]}".StartsWith("AverageFPS"));
        Assert.Equal(16, (int)report["value"]!);
    }

    [Fact]
    public void TheLaunchAddressBecomesADeepLinkRecord()
    {
        using var game = HeadlessGame.Start(launchAddress: "skyfold://gift/daily?gems=5").AcceptPrivacyPolicy();

        var link = Orvanta.ServiceLocator.Require<IPlatformDeepLinkService>().StartupDeepLinkData;

        // The address splits into host "gift", path "/daily" with its slash, and the query value
        // 5, which the link hands out as a long.
        Assert.Equal((true, "gift", "/daily", 5L), (link.IsActivated, link.Host, link.Path, link["gems"]));
        Assert.Equal(5, (int?)Properties("appsflyer_deeplink_received")["gems"]);
    }

    /// <summary>
    /// Each case gives the service outcomes, then the error text that the log must contain, or
    /// none, then the remote file, which is an empty object unless stated.
    /// </summary>
    [Theory]
    [InlineData("""{ "services": { "velqa": { "outcome": "Throw" } } }""", "VelqaService")]
    [InlineData("""{ "services": { "gameanalytics": { "outcome": "Throw" } } }""", "GAAnalyticsService")]
    [InlineData("""{ "services": { "firebase": { "outcome": "Failure" } } }""", "Firebase")]
    [InlineData("""{ "services": { "device-data": { "outcome": "Throw" } } }""", "device-data")]
    [InlineData("""{ "services": { "firebase": { "delay": 4 }, "remote-config": { "delay": 9 } } }""")]
    [InlineData("""{ "services": { "remote-config": { "outcome": "Throw" } } }""")]
    [InlineData("""{ "services": { "firebase-instance-id": { "outcome": "Silence" } } }""")]
    [InlineData("""{ "offline": true }""")]
    [InlineData("{ malformed", null, "{ malformed")]
    [InlineData("{}", "Please check filter's json format", """{ "VelqaEventsFilter": "{ malformed" }""")]
    public void WhateverAServiceDoesTheGameIsPlayedAndNothingIsLost(string services, string? error = null, string remote = "{}")
    {
        // The first start is undisturbed and accepts the policy; the files written after it take
        // effect at the restart, where the services start anew.
        using var game = HeadlessGame.Start().AcceptPrivacyPolicy();
        Write(ServiceOutcomes.FileName, services);
        Write(RemoteConfigFile.FileName, remote);

        game.Restart().Fly().PressNext();
        var earned = game.Account.Money.Value;
        game.Restart();

        Assert.True(earned > 0);
        Assert.Equal(earned, game.Account.Money.Value);
        // The single flight makes two records, a start and a fail, even in the case where
        // GameAnalytics throws.
        Assert.Equal(2, Journal.Read(GameAnalytics, "progression").Count);
        // When Velqa itself throws, its journal gets no game events; in the other cases the
        // flight's two arrive.
        Assert.Equal(error == "VelqaService" ? 0 : 2, Events(Velqa).Count(name => name.StartsWith("game_")));
        // Taking the lines also removes them from the log, where an error left behind would make
        // HeadlessHost.Dispose throw.
        if (error is not null)
            Assert.NotEmpty(game.TakeErrors(error));
    }

    /// <summary>
    /// The folder comes from the engine's Application, so a game has to be started before this is
    /// called.
    /// </summary>
    private static void Write(string fileName, string text) =>
        File.WriteAllText(Path.Combine(Application.DataFolder, fileName), text);

    private static List<string> Events(string backend) => Journal.Read(backend, "event").ConvertAll(line => $"{line["name"]}");

    /// <summary>
    /// Gives the earliest record of that name and throws when there is none, so a missing event
    /// fails the story here.
    /// </summary>
    private static JsonNode Properties(string velqaEvent) =>
        Journal.Read(Velqa, "event").First(line => (string?)line["name"] == velqaEvent)["properties"]!;
}
