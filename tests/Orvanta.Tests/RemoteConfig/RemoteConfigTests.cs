/*
 * Runs the remote configuration module against simulated Firebase and GameAnalytics backends. A
 * test usually serves JSON through a file in the data folder, boots until the first fetch has
 * ended, and then checks status, values or the events that passed the block lists. Outcomes and
 * assets have to be changed before the boot, which reads them. Where the end of the fetch itself
 * is under test, BeginBoot is used so that a handler can be attached in time.
 */
using Skyfold.LocalServices;
using static OrvantaSDK.RemoteConfigServiceType;
using static OrvantaSDK.Tests.AnalyticsHost;

namespace OrvantaSDK.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Outcomes are set under this one name in the GameAnalytics cases as well.
    /// </summary>
    private const string Service = SimulatedFirebaseRemoteConfig.Name;

    [Theory]
    [InlineData(Firebase, "FBS", "{'Shop layout':'B'}")]
    [InlineData(GameAnalytics, "GMA", "{'Shop layout':'test B'}")]
    public void ABlockListStopsItsEventAndATestIsReported(RemoteConfigServiceType backend, string tag, string groups)
    {
        // For Firebase the groups come from numbered pairs. Pairs 7 and 8 name the same test and
        // the first wins, giving B and not C; name 9 has no group and is left out.
        using var sdk = new AnalyticsHost(backend).Serve("""
            { "VelqaEventsFilter": { "BlockedEvents": ["game_start_level"] }, "AbTestName7": "Shop layout", "AbTestGroup7": "B",
              "AbTestName8": "Shop layout", "AbTestGroup8": "C", "AbTestName9": "No group" }
            """).Boot();

        CommonEvents.NotifyLevelStart(1);
        // This second event must pass, which shows that the served list blocks by name and has
        // replaced the default one.
        CommonEvents.SendScreenShow(ScreenNamePresets.Store);

        Assert.Equal(RemoteConfigStatus.Remotes, sdk.Remote.Status);
        Assert.DoesNotContain("game_start_level", Events(SimulatedVelqa.Name));
        Assert.Contains("screen_show", Events(SimulatedVelqa.Name));
        var report = Journal.Read(SimulatedVelqa.Name, "setAbProperties")[^1];
        Assert.Equal((tag, groups), ((string?)report["service"], Json(report["properties"])));
    }

    /// <summary>
    /// Firebase reports a refused, throwing or unreadable fetch as FetchFailed. With GameAnalytics,
    /// silence and JSON that is not an object both end as Timeout.
    /// </summary>
    [Theory]
    [InlineData(Firebase, Outcome.Failure, "{}", ErrorType.FetchFailed)]
    [InlineData(Firebase, Outcome.Throw, "{}", ErrorType.FetchFailed)]
    [InlineData(Firebase, Outcome.Success, "{ broken", ErrorType.FetchFailed)]
    [InlineData(GameAnalytics, Outcome.Silence, "{}", ErrorType.Timeout)]
    [InlineData(GameAnalytics, Outcome.Success, "[1]", ErrorType.Timeout)]
    public void AFailedFetchLeavesTheDefaultsInForce(
        RemoteConfigServiceType backend, Outcome outcome, string served, ErrorType expected)
    {
        using var sdk = new AnalyticsHost(backend).Serve(served);
        ServiceOutcomes.Current.Set(Service, outcome);
        var errors = new List<ErrorType>();
        // Boot would return only after the fetch had ended, too late for this handler to see the
        // error.
        sdk.BeginBoot().Remote.Error += error => errors.Add(error.ErrorType);

        // Six seconds are enough for the fetch to time out in the cases that get no usable answer.
        sdk.RunSeconds(6);
        CommonEvents.SendScreenShow(ScreenNamePresets.Store);

        Assert.Equal([expected], errors);
        Assert.True(Orvanta.IsInitialized && sdk.Remote.IsFullyInitialized);
        Assert.Equal(RemoteConfigStatus.Defaults, sdk.Remote.Status);
        // The default list blocks screen_show, so its absence shows that the defaults are in
        // force.
        Assert.DoesNotContain("screen_show", Events(SimulatedVelqa.Name));
    }

    [Theory]
    [InlineData(Firebase)]
    [InlineData(GameAnalytics)]
    public void OfflineTheValuesOfTheLastRunAreServedAsCached(RemoteConfigServiceType backend)
    {
        using var sdk = new AnalyticsHost(backend).Serve("""{ "speed": 1.5 }""").Boot();
        // The file now holds 9, so reading 1.5 later proves that the value came from the cache.
        sdk.Restart().Serve("""{ "speed": 9 }""").Clock.Advance(TimeSpan.FromHours(1));
        // Going offline must follow the restart, because installing the services can set the
        // online state from the outcomes file.
        Application.IsOnline = false;

        sdk.Boot();

        Assert.Equal((RemoteConfigStatus.Cached, 1.5f), (sdk.Remote.Status, sdk.Remote.GetFloat("speed")));
    }

    [Fact]
    public void WithinTheExpirationFirebaseAnswersFromItsCache()
    {
        using var sdk = new AnalyticsHost().Serve("""{ "lives": 3 }""").Boot();
        // The host boots with an expiration of 0, which lets the first fetch through. With 3600
        // set, the 600 seconds that pass next are too few for a new one.
        FirebaseRemoteConfigSettings.Instance.ExpirationTimeInSeconds = 3600;
        sdk.Clock.Advance(TimeSpan.FromMinutes(10));

        sdk.Remote.CheckForUpdates();
        sdk.RunSeconds(1);

        Assert.Equal((RemoteConfigStatus.Cached, 3), (sdk.Remote.Status, sdk.Remote.GetValue<int>("lives")));
    }

    [Fact]
    public void ARealTimeUpdateIsReportedOnlyOnceItsValuesAreInForce()
    {
        // The empty block list replaces the default one, so that it cannot hold back the update
        // event checked below.
        using var sdk = new AnalyticsHost().Serve("""{ "VelqaEventsFilter": {}, "lives": 3 }""").Boot();
        var seen = new List<int>();
        // The value is read inside the handler, so a status reported before the new values apply
        // would record 3 instead of 12.
        sdk.Remote.StatusChanged += _ => seen.Add(sdk.Remote.GetInt("lives"));

        sdk.Serve("""{ "VelqaEventsFilter": {}, "lives": 12 }""").RunSeconds(RemoteConfigFile.WatchIntervalSeconds + 1);

        Assert.Equal([12, 12], seen);
        Assert.Contains("'lives':'12'", Assert.Single(Sent(SimulatedVelqa.Name, "remote_config_update")));
    }

    [Theory]
    [InlineData(Firebase)]
    [InlineData(GameAnalytics)]
    public void ACancelledFetchEndsOnceAsCancelled(RemoteConfigServiceType backend)
    {
        using var sdk = new AnalyticsHost(backend);
        ServiceOutcomes.Current.Set(Service, Outcome.Silence);
        var errors = new List<ErrorType>();
        sdk.BeginBoot().Remote.Error += error => errors.Add(error.ErrorType);
        // The SDK is ready while the silent fetch is still open, which leaves a fetch to cancel.
        sdk.RunUntil(() => Orvanta.IsInitialized);

        sdk.Remote.StopFetch();
        // Running past the time limit shows that the cancelled fetch does not report a Timeout as
        // well.
        sdk.RunSeconds(6);

        Assert.Equal([ErrorType.Cancelled], errors);
    }

    [Theory]
    [InlineData(Firebase)]
    [InlineData(GameAnalytics)]
    public void NoGetterFailsOnAnUnreadableOrUnknownValue(RemoteConfigServiceType backend)
    {
        using var sdk = new AnalyticsHost(backend).Serve("""{ "junk": "%%" }""").Boot();
        // The module and the backend service beneath it share the getter interface, so both must
        // meet the same expectations.
        IValuesGetter[] getters = [sdk.Remote, Orvanta.ServiceLocator.Require<IRemoteConfigService>()];

        foreach (var (values, key) in getters.SelectMany(values => new[] { (values, "junk"), (values, "unknown") }))
        {
            Assert.Equal((false, 0, 0L), (values.GetBool(key), values.GetInt(key), values.GetLong(key)));
            Assert.Equal((0f, 0d), (values.GetFloat(key), values.GetDouble(key)));
            // The getter that takes a Type returns null on failure, while the generic one returns
            // the enum's default, Sunday.
            Assert.Equal((null, DayOfWeek.Sunday), (values.GetEnum(key, typeof(DayOfWeek)), values.GetEnum<DayOfWeek>(key)));
            Assert.NotNull(values.GetBytes(key));
        }

        Assert.Empty(sdk.Remote.GetBytes("junk"));
        Assert.NotEmpty(sdk.TakeErrors("\"%%\" cannot be parsed to BytesArray"));
        // Failing softly covers bad values, not unsupported types: asking for a DateTime throws.
        Assert.Throws<InvalidCastException>(() => sdk.Remote.GetValue<DateTime>("junk"));
    }

    [Fact]
    public void APlainTextValueKeepsItsColons()
    {
        using var host = HeadlessHost.Start();
        // Commas part the entries and the first colon ends the key, so later colons stay in the
        // value. The entry without a colon is dropped, and the first of the two entries for one
        // key is kept.
        Platform.Provide<IGameAnalyticsRemoteConfigs>(new PlainTextClient("link:https://skyfold.example:80,bare,link:again"));

        var (key, value) = Assert.Single(new GameAnalyticsRemoteConfigService().GetAllKeyValues());

        Assert.Equal(("link", "https://skyfold.example:80"), (key, value.StringValue));
    }

    [Fact]
    public void ABlockListThatIsNoJsonClearsTheFilter()
    {
        // The served value is plain text instead of a list. As the default list would block
        // screen_show, the event's arrival shows that the filter was emptied and did not fall
        // back.
        using var sdk = new AnalyticsHost().Serve("""{ "VelqaEventsFilter": "screen_show" }""").Boot();

        CommonEvents.SendScreenShow(ScreenNamePresets.Store);

        Assert.Contains("screen_show", Events(SimulatedVelqa.Name));
        Assert.NotEmpty(sdk.TakeErrors("Error during screen_show parsing"));
    }

    [Fact]
    public void WithoutABackendDataClassesOrUniqueDefaultsTheModuleStillStarts()
    {
        using var sdk = new AnalyticsHost((RemoteConfigServiceType)9);
        // The host's constructor has already registered its assets, so they are removed or
        // replaced here, before the boot reads them.
        Assets.Remove(RemoteDataTypes.ResourceName);
        Assets.Register(
            nameof(RemoteConfigDefaults), () => new RemoteConfigDefaults { KeyValues = [new("a", "1"), new("a", "2")] });

        sdk.Boot();

        // The first of two equal keys wins, giving 1, and an unknown key reads as 0.
        Assert.Equal((1, 0), (sdk.Remote.GetInt("a"), sdk.Remote.GetInt("b")));
        // The replaced defaults contain no block list, yet screen_show is still blocked, so the
        // filter has a list of its own to start from.
        Assert.False(Orvanta.ServiceLocator.Require<IAnalyticsFilter>().VelqaFilter!.CanSendEvent("screen_show"));
        Assert.NotEmpty(sdk.TakeErrors("keys duplicate"));
    }

    [Fact]
    public void DataClassesAreFilledByKeyAndAPermanentOneOnlyFromTheFirstFetch()
    {
        // Each key tries one rule: "day" fills Day through its override while "Day" is ignored,
        // "?" is no weekday and leaves Tuesday, and Own cannot be set and stays 7.
        using var sdk = new AnalyticsHost().Serve(
            """{ "Lives": 3, "day": "Friday", "Day": "Monday", "Fallback": "?", "Own": 1 }""");
        Assets.Register(RemoteDataTypes.ResourceName, () => typeof(Tuning).AssemblyQualifiedName!);
        sdk.Boot();

        // The new value reaches the module as 99, but the permanent data object keeps the 3 of the
        // first fetch.
        sdk.Serve("""{ "Lives": 99 }""").RunSeconds(RemoteConfigFile.WatchIntervalSeconds + 1);

        var tuning = Orvanta.ServiceLocator.Require<Tuning>();
        Assert.Equal(99, sdk.Remote.GetInt("Lives"));
        Assert.Equal((3, DayOfWeek.Friday, DayOfWeek.Tuesday, 7), (tuning.Lives, tuning.Day, tuning.Fallback, tuning.Own));
    }

    /// <summary>
    /// Each type reads the text by its own rules. The comma groups thousands for the integer but
    /// acts as a decimal mark for the float, so "1,000" gives 1000 and 1, while "1,000.5" fails for
    /// both. A fraction or an overflow gives the integer 0 without rounding or clamping,
    /// parentheses mean a negative number, and "1" is not true.
    /// </summary>
    [Theory]
    [InlineData("1,000", false, 1000, 1f)]
    [InlineData("1.0", false, 1, 1f)]
    [InlineData("1", false, 1, 1f)]
    [InlineData("1.5", false, 0, 1.5f)]
    [InlineData("(5)", false, -5, -5f)]
    [InlineData("1,000.5", false, 0, 0f)]
    [InlineData("99999999999", false, 0, 99999999999f)]
    [InlineData(" TRUE ", true, 0, 0f)]
    [InlineData(null, false, 0, 0f)]
    public void ValuesAreReadLeniently(string? text, bool flag, int integer, float number)
    {
        var value = new ConfigValue(text);

        Assert.Equal((flag, integer, number), (value.BoolValue, value.IntValue, value.FloatValue));
    }

    [RemoteConfigData(isPermanent: true)]
    public sealed class Tuning : AbstractRemoteData<Tuning>
    {
        public int Lives;
        [RemoteKeyOverride("day")] public DayOfWeek Day;
        public DayOfWeek Fallback = DayOfWeek.Tuesday;

        public int Own { get; } = 7;

        protected override Tuning GetInstance() => this;
    }

    /// <summary>
    /// Passes the given text to the service as ready content. GetValue returns null, so entries can
    /// only be found by parsing that text.
    /// </summary>
    private sealed record PlainTextClient(string ContentAsText) : IGameAnalyticsRemoteConfigs
    {
        /// <summary>
        /// The empty accessors accept subscribers without keeping them, as this client never
        /// reports an update.
        /// </summary>
        public event Action? Updated { add { } remove { } }

        public bool IsInitializeCalled => true;
        public bool IsReady => true;
        public string ContentAsJson => ContentAsText;
        public string AbTestingId => "";
        public string AbTestingVariantId => "";

        public string? GetValue(string key) => null;
    }
}
