/*
 * Plays the money gifts and the rating request as the player meets them: pay for time away, the
 * timed chest, the multiply bar and the question about stars. Stories that depend on time move the
 * game's clock instead of waiting. Those about money compare the account with a sum worked out
 * from upgrade costs or from the flight's result.
 */
using Skyfold.Level.UIElements;
using Skyfold.LocalServices;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class GiftStories
{
    /// <summary>
    /// 1.9 hours pay nothing, a day pays one upgrade and the video doubles it. Thirty days pay only
    /// five, so the gift does not keep growing with the hours.
    /// </summary>
    [Theory]
    [InlineData(1.9, "Claim", 0)]
    [InlineData(24, "Claim", 1)]
    [InlineData(24, "Video", 2)]
    [InlineData(24 * 30, "Claim", 5)]
    public void TimeAwayPaysByTheDearestUpgrade(double hours, string choice, int upgradesWorth)
    {
        using var game = HeadlessGame.StartWith([]);
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromHours(hours))).EmptyChest().NextAirplane().RunSeconds(2);
        Assert.Equal(upgradesWorth > 0, UModalPanel.IsAnyOpen);

        if (upgradesWorth > 0)
            game.DoubleClick(choice).RunSeconds(4);

        game.Restart().CloseWindows();
        var expected = upgradesWorth * (double)game.Resolve<UpgradesManager>().GetHighestUpgradeCostInCoins();
        // The tolerance is 0.2 percent of the sum; where nothing is due it is zero, and the
        // account must be empty.
        Assert.Equal(expected, game.Account.Money.Value, tolerance: expected / 500);
    }

    [Fact]
    public void TheChestPaysFourFifthsOfTheCheapestUpgradeEveryQuarterHour()
    {
        using var game = HeadlessGame.StartWith([]);
        var gift = game.Resolve<UpgradesManager>().GetLowestUpgradeCostInCoins() * 0.8;
        var chest = game.Find<UTimeRewardBonus>().OpenRewardButtonTransform;
        // No time has been added yet, so this click must open nothing.
        game.Click(chest).RunSeconds(0.5);
        Assert.False(UModalPanel.IsAnyOpen);

        game.Clock.ShiftDate(TimeSpan.FromMinutes(15));
        game.Click(chest).DoubleClick("Claim");
        Assert.Equal(gift, game.Account.Money.Value, tolerance: gift / 20);

        game.Clock.ShiftDate(TimeSpan.FromMinutes(15));
        game.NextAirplane().Click("Video").WatchVideo();
        // One gift from the first claim and a doubled one for the video make three.
        Assert.Equal(3 * gift, game.Account.Money.Value, tolerance: gift / 5);
    }

    [Fact]
    public void TheMultiplyBarIgnoresAPressBeforeItsNeedleHasMovedAndThenPaysItsSection()
    {
        using var game = HeadlessGame.StartWith([]);
        var bar = game.Find<UMultiplyMoneyBar>();
        bar.OnRewardButtonClick();

        var money = game.Fly().Find<UFlightResult>().MoneyToAdd;
        game.DoubleClick("Multiply").WatchVideo().RunSeconds(2);

        // The section where the needle stops is not known here, so the product of any one will do.
        // The cast drops fractions: 1.5 times 33 pays 49.
        Assert.Contains(game.Account.Money.Value, bar.BarSections.Select(section => (ulong)(section.Multiplier * money)));
    }

    [Theory]
    [InlineData("Star 3", 0)]
    [InlineData("Star 4", 1)]
    [InlineData("Decline", 0)]
    public void RatingIsAskedOnceAndOnlyGoodStarsLeadToTheReview(string answer, int reviews)
    {
        using var game = HeadlessGame.StartWith([typeof(RateUsConfig)]);

        game.DoubleClick(answer).RunSeconds(2);

        Assert.False(UModalPanel.IsAnyOpen);
        Assert.Equal(reviews, Journal.Read(SimulatedReview.Name, "launchReviewFlow").Count);
        // Inactive objects are searched as well, so the window must be gone and not just hidden.
        Assert.Null(Scene.Find<URateUs>(includeInactive: true));
        game.NextAirplane();
        Assert.False(UModalPanel.IsAnyOpen);
    }
}
