/*
 * Drives a headless game through a tournament by button clicks and reads the outcome from the
 * saved tournament data and the account. One story flies to the first prize with restarts in
 * between; the other lets the time run out behind the open shop. Join has to come before Player,
 * which reads the entry from SavedData.
 */
using Skyfold.Playtest;
using Skyfold.Zorrin.Tournaments;

namespace Skyfold.Play.Tests;

public class TournamentStories
{
    [Fact]
    public void ATournamentRunsAcrossARestartToItsFirstPrizeAndTheNextWaitsItsFlights()
    {
        using var game = HeadlessGame.StartWith([typeof(FlyingTournamentConfig)]);
        game.Click("Later").RunSeconds(0.5);
        Assert.False(UModalPanel.IsAnyOpen || game.Tournament.IsTournamentStarted);
        game.NextAirplane().DoubleClick("Join").Fly().PressNext();
        var score = Player(game).Value;
        Assert.True(score > 100);

        game.Restart();
        Assert.Equal(score, Player(game).Value);
        // Ten points short of the target, one more flight wins, since the first flight alone
        // scored over 100.
        Player(game).Value = game.Tournament.SavedData!.TargetValue - 10;
        game.Fly().PressNext().RunUntil(() => HeadlessGame.FindButton("Claim") is not null);
        Assert.Equal("YOU WIN!", game.Find<UFlyingTournamentReward>().TitleText.Text);
        game.Restart().DoubleClick("Claim").Restart().CloseWindows();
        Assert.Equal((5UL, 1), (game.Account.Gems.Value, game.Account.CompletedTournamentNumber.Value));

        // With 5 required flights this loop makes 4, after which no panel may be open; the flight
        // after it brings the Join offer.
        for (var flight = 1; flight < game.Features.FlyingTournament.RequiredFlightsToRestartAgain; flight++)
            game.NextAirplane(flights: 1);
        Assert.False(UModalPanel.IsAnyOpen);
        game.NextAirplane(flights: 1).Click("Join");
        Assert.Equal(FlyingTournamentType.FlyingCount, game.Tournament.SavedData!.TournamentType);
    }

    [Fact]
    public void WhenTimeRunsOutBehindTheShopTheLastPlaceWaitsItsTurnAndGetsAFewCoins()
    {
        using var game = HeadlessGame.StartWith([typeof(FlyingTournamentConfig)]).Click("Join").CloseWindows().OpenShop();

        // ShiftDate runs no frame, so the game gets the next second to notice the passed deadline.
        game.Clock.ShiftDate(TimeSpan.FromMinutes(21));
        game.RunSeconds(1);
        Assert.Equal(1, UModalPanel.OpenCount);
        game.Click("Close").Click("Claim");

        Assert.Equal(100 * game.Account.GlobalCoinsMultiplier, game.Account.Money.Value);
    }

    private static FlyingTournamentPlayer Player(HeadlessGame game) =>
        game.Tournament.SavedData!.Players.Single(pilot => pilot.IsPlayer);
}
