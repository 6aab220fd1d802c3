/*
 * Checks when features and gem offers open for a player, and how the A/B group is chosen and kept.
 * The constructor registers the account, the session and the configuration in the global scope,
 * then injects into the account and initializes it. The tests change the account's state or call
 * Pass to move time and flights on, and then ask the account again.
 */
using CorvelInject;

namespace Skyfold.Game.Tests;

public sealed class FeatureGateTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();
    private readonly PlayerAccount account = new();

    /// <summary>
    /// Global tasks alone have a level and flight condition here, and the medium and big gem offers
    /// each name the purchase they require.
    /// </summary>
    private readonly FeatureConfigContainer features = new()
    {
        GlobalTasks = new() { RequiredLevel = 3, RequiredFlight = 2 },
        SmallGemOffer = new(),
        MediumGemOffer = new() { IsNoAdsRequired = true },
        BigGemOffer = new() { IsStarterPackRequired = true },
        FlyingTournament = new(), UniverseFeature = new(), Ads = new(), AdsOffer = new(), StarterPackOffer = new(),
        InstantPartOffer = new(), Tickets = new(), RateUs = new(),
    };

    public FeatureGateTests()
    {
        var root = GlobalDependencyScope.ObjectRegistrator;
        root.Register(account);
        root.Register<GameSession>();
        root.Register(new GameConfigContainer
        {
            ABTestingManager = new(),
            AndroidConfigs = new() { ControlConfig = new() { FeatureConfigContainer = features } },
        });
        // Injection comes after the registrations, so that the account can be given what was
        // registered above.
        GlobalDependencyScope.ObjectInjector.InjectDependencies(account);
        account.Initialize();
    }

    /// <summary>
    /// Evaluated anew at each read, so the same expression shows the offers before and after a
    /// change.
    /// </summary>
    private (bool, bool, bool) GemOffers => (
        account.IsFeatureCanBeEnabled<SmallGemOfferConfig>(),
        account.IsFeatureCanBeEnabled<MediumGemOfferConfig>(),
        account.IsFeatureCanBeEnabled<BigGemOfferConfig>());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The level index counts from 0, so RequiredLevel 3 means index 2. Flights matter only on that
    /// level: index 3 opens with none, and index 1 stays closed with nine.
    /// </summary>
    [Theory]
    [InlineData(1, 9, false)]
    [InlineData(2, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(3, 0, true)]
    public void AFeatureUnlocksAtItsLevelAndFlight(int levelIndex, int flights, bool expected)
    {
        (account.CurrentLevel.Value, account.SavedLevelData.FlyingAttemptNumber) = (levelIndex, flights);
        Assert.Equal(expected, account.IsFeatureCanBeEnabled<GlobalTasksConfig>());
    }

    [Fact]
    public void EachGemOfferAddressesItsSegmentAfterItsDelay()
    {
        Assert.Equal((true, false, false), GemOffers);
        account.IsPurchasedNoAds.Value = true;
        account.ShopStorage.NoAdsPurchasedUtc = TimeProvider.NowUtc;
        // A full day has passed but only 19 flights, so the medium offer stays closed. The
        // twentieth flight opens it.
        Pass(hours: 24, flights: 19);
        Assert.Equal((false, false, false), GemOffers);
        Pass(hours: 0, flights: 1);
        Assert.Equal((false, true, false), GemOffers);
        account.ShopStorage.IsStarterPackPurchased = true;
        Assert.Equal((false, false, true), GemOffers);
        account.Gems.SetValue(10);
        // Ten gems in the wallet close the offers, the big one included.
        Assert.Equal((false, false, false), GemOffers);
    }

    [Fact]
    public void AnOfferEndsAfterItsLastChanceAndABoughtOneReturnsLater()
    {
        account.MarkGemOfferShown(GemsConsumableItem.Size.Small);
        Pass(hours: 25, flights: 19);
        Assert.True(GemOffers.Item1);
        // This closes the offer at once, although it was still open after 25 hours and 19 flights.
        // One more flight, the twentieth since it was shown, brings it back.
        account.MarkGemOfferLastChancePassed(GemsConsumableItem.Size.Small);
        Assert.False(GemOffers.Item1);
        Pass(hours: 0, flights: 1);
        Assert.True(GemOffers.Item1);

        account.MarkGemOfferPurchased(GemsConsumableItem.Size.Small);
        Pass(hours: 0, flights: 49);
        Assert.False(GemOffers.Item1);
        Pass(hours: 0, flights: 1);
        Assert.True(GemOffers.Item1);
        // Once the offer has returned after 50 flights, its purchase mark and first showing are
        // cleared, so it starts afresh.
        Assert.Equal((false, DateTime.MinValue), (account.ShopStorage.IsSmallGemOfferPurchased, account.ShopStorage.SmallGemOfferFirstShownUtc));
    }

    /// <summary>
    /// Older values do not map in order: 3 becomes Group_3 but 4 becomes Group_2. With no older
    /// value a group is drawn, and since Control has weight 0 the result is certain.
    /// </summary>
    [Theory]
    [InlineData(2, ABGroup.Control)]
    [InlineData(3, ABGroup.Group_3)]
    [InlineData(4, ABGroup.Group_2)]
    [InlineData(null, ABGroup.Group_5)]
    public void TheGroupIsMigratedOrDrawnAndThenKept(int? olderValue, ABGroup expected)
    {
        if (olderValue is { } value)
            Preferences.SetInt("ABGroup", value);
        new ABTestingManager { IsEnabledABTesting = true, ABGroups = [new(ABGroup.Control, 0), new(ABGroup.Group_5, 1)] }.Initialize();

        // This manager is given no groups to draw from, so it can only arrive at the expected
        // group by reading what the first one stored.
        var nextStart = new ABTestingManager { IsEnabledABTesting = true };
        nextStart.Initialize();
        Assert.Equal((expected, false), (nextStart.CurrentABGroup, Preferences.HasKey("ABGroup")));
    }

    private void Pass(int hours, ulong flights)
    {
        host.Clock.ShiftDate(TimeSpan.FromHours(hours));
        account.TotalFlightsCount.Value += flights;
    }
}
