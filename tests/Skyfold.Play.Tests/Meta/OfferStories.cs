/*
 * Follows special offers from their first window to purchase, expiry or return, in a headless game
 * whose flights and clock the stories move themselves. Offers depend on both: flights bring a
 * window up, while elapsed time runs a timer down or ends a cooldown. Purchases and videos are
 * answered within the story, and the account's balances then show what was granted.
 */
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class OfferStories
{
    [Theory]
    [InlineData(typeof(StarterPackOfferConfig), "24h 00m")]
    [InlineData(typeof(SmallGemOfferConfig), "12h 00m")]
    public void ATimedOfferRunsOutHasItsLastChanceAndReturns(Type feature, string fullTime)
    {
        // The flag marks the no-ads offer as already shown, so that its window does not compete
        // with the offer under test.
        using var game = HeadlessGame.StartWith([feature], prepare: () => BoolPreferences.SetBool("WasShownNoAdsOffer", true));
        Assert.Equal(fullTime, game.NextAirplane(flights: 40).ShownOffer<UTimedOffer>()?.TimeLeftText.Text);

        Assert.Null(game.Click("Close").Restart().NextAirplane(flights: 1).ShownOffer<UTimedOffer>());
        // One flight after a restart does not bring the window back, but the offer still waits
        // behind its menu button, which opens it again.
        var waiting = Scene.FindAll<UTimedOffer>().Single(candidate => candidate.OfferButton.IsActive);
        game.Click(waiting.OfferButton.Transform).Click("Close");

        // 25 hours is past both full times, 24 and 12 hours, so one shift serves both cases.
        Pass(game, TimeSpan.FromHours(25));
        Assert.True(game.NextAirplane().ShownOffer<UTimedOffer>()?.LastChanceHolder.IsActive);
        // After its last chance the offer rests: ten flights bring neither window nor button, and
        // forty more bring it back with its full time.
        game.Click("Close").NextAirplane(flights: 10);
        Assert.Null(game.ShownOffer<UTimedOffer>());
        Assert.DoesNotContain(Scene.FindAll<UTimedOffer>(), resting => resting.OfferButton.IsActive);

        Assert.Equal(fullTime, game.NextAirplane(flights: 40).ShownOffer<UTimedOffer>()?.TimeLeftText.Text);
    }

    [Theory]
    [InlineData(null, GemsConsumableItem.Size.Small, 10UL)]
    [InlineData(typeof(AdsOfferConfig), GemsConsumableItem.Size.Medium, 30UL)]
    [InlineData(typeof(StarterPackOfferConfig), GemsConsumableItem.Size.Big, 100UL)]
    public void EachKindOfBuyerIsOfferedTheirOwnGemPack(Type? firstPurchase, GemsConsumableItem.Size pack, ulong gems)
    {
        using var game = HeadlessGame.StartWith([]);
        game.Features.AdsOffer.IsEnabled = true;
        game.Features.StarterPackOffer.IsEnabled = firstPurchase == typeof(StarterPackOfferConfig);
        game.NextAirplane();
        if (firstPurchase is null)
            game.CloseWindows();
        else
            game.Click("Buy").AnswerStore();
        Assert.Equal(firstPurchase is not null, game.Account.IsPurchasedNoAds.Value);
        // The starter pack brings 40 gems besides ending the ads; the ads offer brings none.
        Assert.Equal(firstPurchase == typeof(StarterPackOfferConfig) ? 40UL : 0, game.Account.Gems.Value);

        // Clearing the balance drops the starter pack's 40 gems, so the final count is the gem
        // pack's alone: 100, not 140.
        game.Account.Gems.SetValue(0);
        // All three sizes are switched on together, so the pack that appears depends on the
        // earlier purchase and not on which packs are available.
        game.Features.SmallGemOffer.IsEnabled =
            game.Features.MediumGemOffer.IsEnabled = game.Features.BigGemOffer.IsEnabled = true;
        Pass(game, TimeSpan.FromHours(1.5));
        Assert.Equal(pack, game.NextAirplane(flights: 10).ShownOffer<UGemPackOffer>()?.Item.PackSize);
        game.Click("Buy").AnswerStore();

        Assert.Equal(gems, game.Account.Gems.Value);
        Assert.False(UModalPanel.IsAnyOpen);
        game.NextAirplane(flights: 10);
        Assert.Empty(Scene.FindAll<UGemPackOffer>());
    }

    [Fact]
    public void PremiumRocketsAreOfferedOnlyToAPlayerWhoIsShortOfThem()
    {
        using var game = HeadlessGame.StartWith([typeof(PremiumRocketConfig)]).NextAirplane(flights: 45);

        game.Click("Buy").AnswerStore();

        Assert.Equal("20", game.Find<UPremiumRocketOfferButton>().AmountText.Text);
        // The purchase left 20 rockets, so the same 45 flights that brought the window before now
        // bring nothing.
        Assert.Null(game.NextAirplane(flights: 45).ShownOffer<UPremiumRocketOffer>());

        // The menu's button tells the price without the window having opened on this airplane.
        var offer = game.Find<UPremiumRocketOfferButton>().PremiumRocketOffer;
        Assert.Equal(game.Resolve<IAPController>().GetPrice(offer.Item), offer.OfferButtonPriceText!.Text);
        Assert.NotEmpty(offer.OfferButtonPriceText.Text);
        game.Click(game.Find<UPremiumRocketOfferButton>()).Click("Close");
    }

    [Fact]
    public void TheFreePartComesOnceALevelAndTheCardShowsTheNewPrice()
    {
        using var game = HeadlessGame.StartWith([typeof(InstantPartOfferConfig)], upgrades: 3);

        game.DoubleClick("Video").WatchVideo().CloseWindows();

        var card = UiProbe.Visible<UUpgradeButton>().Single(card => card.UpgradeType == UpgradeType.Airplane);
        var price = game.Resolve<UpgradesManager>().AirplaneUpgradeHandler.GetCost();
        // The expected cost is read after the free part was granted, so a card left at the old
        // price fails.
        Assert.Equal(("6", $"<sprite=0> {price.GetConvertedValueToString()}"), (card.LevelText.Text, card.CostText.Text));
        game.Restart().RunSeconds(1);
        Assert.False(UModalPanel.IsAnyOpen);
    }

    [Fact]
    public void AnUpgradeBringsItsCoinOfferAFlightLater()
    {
        using var game = HeadlessGame.StartWith([], upgrades: 6);
        game.Resolve<UpgradesManager>().AirplaneUpgradeHandler.FreeUpgrade();
        game.NextAirplane().RunSeconds(2);
        // The offer is still absent on the airplane right after the upgrade and is due one flight
        // later.
        Assert.False(game.Find<UCoinOffer>().RootObject.IsActive);

        game.NextAirplane(flights: 1).RunSeconds(2);
        game.DoubleClick(game.Find<UCoinOffer>().RootObject.Get<Button>()!).WatchVideo();

        // The whole balance equals one payment, so a double click that paid twice would fail here.
        Assert.Equal(1200 * game.Account.GlobalCoinsMultiplier, game.Account.Money.Value);
    }

    [Fact]
    public void ThePeriodicCoinOfferKeepsItsCooldownAndGoesAwayByItself()
    {
        using var game = HeadlessGame.StartWith([], level: 4);
        Assert.False(PopsUp(flights: 1));
        Assert.True(PopsUp(flights: 1));
        // Nothing is clicked here: the offer has to leave unaided before the wait runs out.
        game.RunUntil(() => !game.Find<UCoinOffer>().RootObject.IsActive, realSeconds: 13);
        Assert.False(PopsUp(flights: 1));
        // The flight just before this falls within the cooldown; another 80 seconds on the clock
        // are enough to end it.
        game.Clock.ShiftDate(TimeSpan.FromSeconds(80));
        Assert.True(PopsUp(flights: 1));

        // Flies first, then waits briefly for the offer; running out of time gives false instead
        // of failing, so absence can be asserted too.
        bool PopsUp(int flights) => game.NextAirplane(flights).TryRunUntil(() => game.Find<UCoinOffer>().RootObject.IsActive, 2);
    }

    /// <summary>Lets time pass with the chest freshly emptied, so that its window does not come first.</summary>
    private static void Pass(HeadlessGame game, TimeSpan time)
    {
        game.Clock.ShiftDate(time);
        game.EmptyChest();
    }
}
