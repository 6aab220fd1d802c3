/*
 * Buys upgrades and rockets in a headless game and checks what is charged, how the card looks and
 * what the account holds afterwards. The stories set money and gems to exact amounts first, so
 * that the next purchase can be paid in one way and the balance left over reveals the price. Two
 * further stories cover costs at very high levels and coin effects that are interrupted.
 */
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class UpgradeStories
{
    [Fact]
    public void ACardAsksForMoneyThenRisingGemsThenOneVideoAndThenLeadsToTheShop()
    {
        using var game = HeadlessGame.StartWith([]);
        var income = game.Resolve<UpgradesManager>().IncomeUpgradeHandler;
        game.Account.Gems.SetValue(3);
        // Three gems do not buy the first level: without the money the level stays at 0.
        game.Buy(UpgradeType.Income);
        Assert.Equal(0, income.UpgradeLevel);

        game.Account.Money.SetValue(income.GetCost());
        // The first purchase uses up the exact money, the next two cost 1 and 2 gems, so 3 gems
        // end at 0 and the level at 3.
        game.Buy(UpgradeType.Income).Buy(UpgradeType.Income).Buy(UpgradeType.Income);
        Assert.Equal((3, 0UL, 0UL), (income.UpgradeLevel, game.Account.Money.Value, game.Account.Gems.Value));

        // With money and gems at 0, a video pays for level 4; the purchase after it adds no level
        // and opens the shop instead.
        game.Buy(UpgradeType.Income).WatchVideo().Buy(UpgradeType.Income);
        Assert.Equal(4, income.UpgradeLevel);
        Assert.True(game.Find<UShop>().IsShopOpen);
        Assert.Equal(income.UpgradeData!.GetIncomeMultiplier(4) * 64, game.Account.Money.IncomeMultiplier);
    }

    // A gems price stayed purple when the gems did not suffice, while a money price greys out.
    [Fact]
    public void AGemsPriceGreysOutWhileTheGemsDoNotSuffice()
    {
        using var game = HeadlessGame.StartWith([]);
        var income = game.Resolve<UpgradesManager>().IncomeUpgradeHandler;
        var card = UiProbe.Visible<UUpgradeButton>().Single(card => card.UpgradeType == UpgradeType.Income);
        game.Account.Money.SetValue(income.GetCost());
        game.Account.Gems.SetValue(2);
        // The first purchase takes the money and the second takes 1 gem, which leaves the card
        // asking for 2: a balance of 1 is short, and 2 is just enough.
        game.Buy(UpgradeType.Income).Buy(UpgradeType.Income);

        var shown = new List<(UUpgradeButton.UpgradeBarType, Sprite?)>();
        foreach (var gems in new ulong[] { 1, 2 })
        {
            game.Account.Gems.SetValue(gems);
            // The card is read after two frames, so that it can react to the new balance.
            game.RunFrames(2);
            shown.Add((card.CurrentUpgradeType, card.GemsUpgradeImage!.Sprite));
        }

        Assert.Equal([(UUpgradeButton.UpgradeBarType.Gems, card.UpgradeButtonDeactivatedSprite),
            (UUpgradeButton.UpgradeBarType.Gems, card.GemsUpgradeButtonActivatedSprite)], shown);
    }

    [Fact]
    public void TheFirstRocketIsFreeAndLaterOnesCostTwoGemsOrAVideo()
    {
        using var game = HeadlessGame.StartWith([typeof(RocketBoosterConfig)], level: 1).NextAirplane(flights: 6);
        game.Account.Gems.SetValue(3);

        Buy().CloseWindows();
        Assert.Equal((1, 3UL), Stock());
        Buy().CloseWindows();
        Assert.Equal((2, 1UL), Stock());
        // The free rocket left 3 gems and the second took 2, so the 1 that remains cannot pay for
        // the third and a video does.
        Buy().WatchVideo();
        Assert.Equal((3, 1UL), Stock());

        HeadlessGame Buy() => game.Click(game.Find<URocketBoosterUpgrade>());
        (int, ulong) Stock() => (game.Account.RocketBoosterAmount.Value, game.Account.Gems.Value);
    }

    [Fact]
    public void AtTheHighestCoinMultiplierPricesNeitherWrapNorReadAsLow()
    {
        using var game = HeadlessGame.StartWith([], level: 40, upgrades: 60);
        var upgrades = game.Resolve<UpgradesManager>();

        // The highest cost stops at the top of ulong. A cost that wrapped round could come out
        // small and pass for a cheap one.
        Assert.Equal(ulong.MaxValue, upgrades.GetHighestUpgradeCostInCoins());
        Assert.Equal(upgrades.IncomeUpgradeHandler.GetCost(), upgrades.GetLowestUpgradeCostInCoins());
        Assert.True(upgrades.GetLowestUpgradeCostInCoins() > int.MaxValue);
    }

    [Fact]
    public void ACollectEffectThatIsCutShortStillClaimsOnce()
    {
        using var game = HeadlessGame.StartWith([]);
        var counter = game.Find<UTopBar>().MoneyCounter;
        // One counter per effect, because a single sum of 2 could also come from one effect
        // claiming twice and the other not at all.
        var claims = new int[2];

        counter.StartRoutine(counter.ProcessCollectVFX(Vector3.Zero, counter.Transform, () => claims[0]++));
        counter.StartRoutine(counter.ProcessCollectVFX(Vector3.Zero, counter.Transform, () => claims[1]++));
        // Changing the airplane interrupts both effects; the 2 seconds leave time for a second
        // claim to show itself.
        game.NextAirplane().RunSeconds(2);

        Assert.Equal([1, 1], claims);
    }
}
