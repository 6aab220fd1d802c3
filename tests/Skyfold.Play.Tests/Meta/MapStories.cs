/*
 * Plays the level map through a headless game: each story sets saved flight data, opens the map
 * and checks what the level cards show, including that an unlocking does not come back after a
 * restart.
 */
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class MapStories
{
    [Fact]
    public void ANewLevelUnlocksItsCardOnceAndTheCardThenShowsTheRecord()
    {
        using var game = HeadlessGame.StartWith([typeof(UniverseConfig)], upgrades: 8);
        game.Account.SavedLevelData.FlyingAttemptNumber = 0;

        var map = game.NextAirplane().Find<UUniverse>();
        // The map is caught while the first card is still locked, so the wait below proves that
        // the card changes with the window open.
        Assert.True(map.UniverseLevels[0].LockedObject.IsActive);
        game.RunUntil(() => map.UniverseLevels[0].CurrentObject.IsActive);
        Assert.Null(HeadlessGame.FindButton("Close"));
        game.CloseWindows().Restart().RunSeconds(1);
        Assert.False(UModalPanel.IsAnyOpen);

        map = game.Fly().PressNext().Click("Map").Find<UUniverse>();
        Assert.InRange(map.UniverseLevels[0].ProgressBarSlider.Value, 0.1f, 0.6f);
        game.Click("Close").OpenShop();
    }

    [Fact]
    public void ALevelThatIsWonByTargetsShowsNoProgressForMereDistance()
    {
        using var game = HeadlessGame.StartWith([typeof(UniverseConfig)], level: 3);
        // The third level is cards[2], so a saved distance of 90 must still read 0% there.
        game.Account.SavedLevelData.MaxReachedDistance = 90;

        var cards = game.Click("Map").Find<UUniverse>().UniverseLevels;

        Assert.True(cards[0].CompletedObject.IsActive);
        Assert.Equal("0%", cards[2].PercentText.Text);
    }
}
