/*
 * Drives the AppsFlyer deep-link, conversion-data and level-event paths of a booted SDK against
 * simulated services. Each test boots a host, feeds it a launch address, a listener callback or a
 * game event, and then reads what the services recorded in the journal. Outcomes, stored
 * preferences and settings are passed to Boot as a callback, because they have to be in place when
 * the services start.
 */
using Skyfold.LocalServices;
using static OrvantaSDK.Tests.AdsHost;

namespace OrvantaSDK.Tests;

public class AttributionTests
{
    private const string Link = "skyfold://open/level?deep_link_value=harbour&campaign=spring";

    private static IAppsFlyerDeepLinkService DeepLinks => Orvanta.ServiceLocator.Require<IAppsFlyerDeepLinkService>();
    private static AppsFlyerListener Listener => Scene.Find<AppsFlyerListener>()!;

    [Fact]
    public void TheLinkThatBroughtTheInstallIsReportedOnceAndRemembered()
    {
        using var host = Boot(launchAddress: Link);
        // The restart is given no address, yet the install record must still hold the value from
        // the first run.
        host.Restart().FinishBoot();

        var install = DeepLinks.InstallDeepLinkData;
        Assert.Equal((true, "harbour", false), (install.IsActivated, install.DeepLinkValue, install.IsCanBeUpdated));
        Assert.Equal(["Install"], ReportedLinks());
        Assert.Single(Sent("conversion_info"));
    }

    [Fact]
    public void LaterLinksAreTheStartupLinkOrForegroundLinks()
    {
        using var host = Boot();
        // The first run had no link, so this one can no longer count as the install link and is
        // reported as Startup.
        host.Restart(launchAddress: Link).FinishBoot();
        Application.ReceiveAddress("skyfold://open/shop");
        host.RunSeconds(1);

        Assert.False(DeepLinks.InstallDeepLinkData.IsActivated);
        Assert.Equal("harbour", DeepLinks.StartupDeepLinkData.DeepLinkValue);
        Assert.Equal("open/shop", DeepLinks.LastForegroundDeepLinkData.DeepLinkValue);
        Assert.Equal(["Startup", "Foreground"], ReportedLinks());
    }

    [Fact]
    public void ConversionDataIsDeliveredWithoutAdvertisingIdsAndOnlyWhenItChanged()
    {
        using var host = Boot(() => Outcomes.Set(SimulatedAttribution.Name, Outcome.Silence));
        // Silence keeps the simulated service from answering, so the strings below are the only
        // conversion data.
        string[] answers =
        [
            """{"idfa":"x"}""",
            """{"b":1,"IDFA":"x","a":2,"is_first_launch":true}""",
            """{"b":1,"IDFA":"x","a":2,"is_first_launch":false}""",
            """{"b":3}""",
            "[]",
            "{broken",
        ];
        Array.ForEach(answers, Listener.OnConversionDataSuccess);

        // Two of the six answers are sent. The first has nothing left once idfa is removed in
        // either letter case, the third differs from the second only in is_first_launch, and the
        // last two hold no usable object.
        Assert.Equal(["_service a b is_first_launch", "_service b"],
            Sent("conversion_info").Select(properties => string.Join(' ', properties!.AsObject().Select(pair => pair.Key))));
        Assert.Single(host.TakeErrors("Error while parsing ConversionData!"));
    }

    [Fact]
    public void ADamagedInstallRecordIsLoggedAndLeftInactive()
    {
        // The JSON breaks off after its first key, so the stored record exists but cannot be
        // parsed.
        using var host = Boot(() => Preferences.SetString("ORSDK_APPSFLYER_DEEPLINK_INSTALL", "{\"Data\":"));

        Assert.Single(host.TakeErrors("Failed to parse AppsFlyerDeepLinkData"));
        Assert.False(DeepLinks.InstallDeepLinkData.IsActivated);
    }

    [Fact]
    public void AnIdThatComesLateIsPickedUpWithinHalfAMinute()
    {
        using var host = Boot(() => Outcomes.Set(SimulatedAttribution.Name, Outcome.Success, delay: 5));
        // The id comes after five seconds, so nothing is passed on at the end of boot; later
        // polling must pass it on once, not repeatedly.
        Assert.Empty(Journal.Read(SimulatedVelqa.Name, "setAppsFlyerId"));

        host.RunSeconds(30);
        Assert.Single(Journal.Read(SimulatedVelqa.Name, "setAppsFlyerId"));
    }

    [Fact]
    public void EveryCompletedLevelIsReportedAndEveryFifthByName()
    {
        using var host = Boot();
        foreach (var (level, isCompleted) in ((int, bool)[])[(3, true), (5, false), (5, true), (5, true)])
            CommonEvents.NotifyLevelCompleted(level, $"{level}", isCompleted, null);

        // The failed attempt at level 5 is skipped, while both completions count here; the event
        // named after the level is sent only once.
        Assert.Equal(["3", "5", "5"],
            Sent("af_level_achieved", SimulatedAttribution.Name).Select(each => (string?)each!["af_level"]));
        Assert.Single(Sent("af_level_achieved5", SimulatedAttribution.Name));
    }

    [Fact]
    public void SwitchedOffInItsSettingsTheServiceIsNeverCalled()
    {
        using var host = Boot(() =>
            Assets.Register(nameof(AppsFlyerSettings), () => new AppsFlyerSettings { IsEnabled = false }));
        host.WatchVideo();
        Assert.Empty(Calls(SimulatedAttribution.Name));
    }

    /// <summary>
    /// Events without a deep_link_type property give null and are filtered out, leaving the link
    /// types in journal order.
    /// </summary>
    private static IEnumerable<string?> ReportedLinks() => Journal.Read(SimulatedVelqa.Name, "event")
        .Select(line => (string?)line["properties"]?["deep_link_type"]).Where(type => type is not null);
}
