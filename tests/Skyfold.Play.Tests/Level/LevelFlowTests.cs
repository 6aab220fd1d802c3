/*
 * Plays flights through to their result, win or restart and checks what is paid, saved and shown.
 * Race gives the plain course with a finish at 300, and the other tests lay out a ProvingGround
 * with the targets, water or land they need. Amounts are read before the result is taken or the
 * game restarted, then compared with the account afterwards, so paying twice or not at all shows
 * up.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Playtest;
using static Skyfold.Play.Tests.LevelStories;

namespace Skyfold.Play.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Building a new ground on every access keeps tests from sharing one.
    /// </summary>
    private static ProvingGround Race => new(level => level.Finish(300));

    [Fact]
    public void AFlightIsPaidOnceByItsDistanceAndTheNextStartsFromNothing()
    {
        using var game = Race.Start(upgrades: 5).Fly();
        var distances = game.Resolve<FlyingDistanceManager>();
        var flown = distances.CurrentDistance;
        Assert.Equal(game.Airplane.BodyTransform.Position.Z + 6, flown, 3.0);

        // Two clicks in a row stand for an impatient player: the second must not pay the flight
        // again.
        game.Find<UFlightResult>().OnNextButtonClick();
        game.Find<UFlightResult>().OnNextButtonClick();
        game.RunUntil(() => game.State != LevelGameplayState.Crashed);

        // The fraction is dropped before multiplying: 120.7 units pay 4 times 120, or 480, while
        // the stored multiplied distance below keeps its fraction at 482.8.
        Assert.Equal(4UL * (ulong)flown, game.Account.Money.Value);
        Assert.Equal((0, 4 * flown), (distances.CurrentDistance, distances.MultipliedDistanceOnPreviousFlyight));
        Assert.Equal(flown, Scene.Find<CurrentRecordLine>()!.LineRenderer.Points[0].Z);
        Assert.Equal(flown, SaveFile.Load("SavedLevelData", new SavedLevelData()).MaxReachedDistance);
    }

    // From 84 to 333 units this income multiplier adds under a coin to the distance, which the pay drops, but a coin or more
    // to the shown distance, four times as long: counted over that, the coins would end above the pay.
    [Fact]
    public void TheCoinCountOfAFlightEndsAtWhatItsResultPays()
    {
        using var game = Race.Start(upgrades: 5);
        game.Account.Money.SetIncomeMultiplier(1.003);
        var result = game.Fly().Find<UFlightResult>();

        // At a distance of 200, 1.003 gives 200.6, cut to 200, and pays 800. Multiplying the shown
        // 800 instead would end at 802.
        Assert.Equal(result.MoneyToAdd, 4 * (ulong)(1.003 * game.Resolve<FlyingDistanceManager>().CurrentDistance));
        Assert.Equal($"<sprite=0>{result.MoneyToAdd}", game.Find<PlayerUIController>().DistanceText.Text);
    }

    // An isle stands out of open water, or out of a sea of clouds that wreckage rests on: the record line lies on the isle
    // only, rather than on the water or across the cloud tops, where it reads as drawn in the air.
    [Theory]
    [InlineData(LevelTags.Water)]
    [InlineData(LevelTags.Clouds)]
    public void TheRecordLineLiesOnLandAndLeavesAGapOverOpenWaterAndClouds(string sea)
    {
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            if (sea == LevelTags.Water)
                level.Water(-20);
            else
                level.Add(new SceneObject("Cloud tops") { Tag = sea }.With(new BoxCollider { Size = new Vector3(400, 4, 800) })
                    .At(0, -22, 300));
            // The isle spans X from -80 to -20, the range checked below, and its top at -16 stands
            // 4 above either sea. It reaches from Z 150 to 350, so a line at 250 crosses it.
            level.Add(new SceneObject("Isle").With(new BoxCollider { Size = new Vector3(60, 8, 200) }).At(-50, -20, 250));
        }).Start();

        game.Resolve<FlyingDistanceManager>().SpawnRecordLine(250, initializeImmediately: true);
        var points = Scene.Find<CurrentRecordLine>()!.LineRenderer.Points;

        // The check below would pass on a line without points, so the line has to be there first.
        Assert.True(points.Count > 15, $"The line has {points.Count} points on the isle.");
        Assert.All(points, point => Assert.InRange(point.X, -80, -20));
    }

    // The game ends as the flag falls, before the result shows, or with the result open: what the flight earned is granted
    // once at the next start, its smashed target stays smashed, and a result that was taken later grants nothing again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatAFlightEarnedIsGrantedOnceAtTheNextStartWhenItsResultWasNotTaken(bool resultShown)
    {
        var blueprint = new Vector3(0, -8, 60);
        var ground = new ProvingGround(level =>
        {
            level.Finish(300);
            level.Blueprint(7, blueprint);
            level.Place(Breakables.Barn(), 0, 120).AsTarget(1, reward: new(RewardType.Crystals, 1));
        });
        using var game = ground.Start(upgrades: 5).Launch().FlyThrough(blueprint)
            .FlyThrough(Breakable(1).Transform.Position + Vector3.Up * 5, runUp: 20);
        // The gems are counted before the result is taken, so the crystal for the barn is still to
        // come and shows as one more after the restart.
        var (gems, loot) = (game.Account.Gems.Value, game.Find<CoinLoot>().CoinReward);
        if (resultShown)
            game.AwaitResult();
        else
            game.RunUntil(() => Scene.Find<FlagController>() is not null, what: "the flag falls");
        var earned = 4 * (ulong)game.Resolve<FlyingDistanceManager>().CurrentDistance + loot;
        if (resultShown)
            Assert.Equal(earned, game.Find<UFlightResult>().MoneyToAdd);

        // The first restart has to grant the earnings and the second must add nothing, so both
        // rounds expect the same totals.
        for (var start = 0; start < 2; start++)
        {
            ground.Restart(game);
            Assert.Equal((earned, gems + 1), (game.Account.Money.Value, game.Account.Gems.Value));
            Assert.Equal([7], game.Account.SavedLevelData.CollectedAirplaneBlueprints);
            Assert.True(Breakable(1).IsDestroyed);
        }

        // This flight's result is taken in the usual way before the restart, which must therefore
        // not grant it a second time.
        var next = game.CloseWindows().Fly().Find<UFlightResult>().MoneyToAdd;
        game.PressNext();
        ground.Restart(game);
        Assert.Equal((earned + next, gems + 1), (game.Account.Money.Value, game.Account.Gems.Value));
    }

    [Fact]
    public void AVideoMultipliesTheMoneyAndTakesTheResultByItself()
    {
        using var game = Race.Start(upgrades: 5).Fly();
        var result = game.Find<UFlightResult>();
        var earned = result.MoneyToAdd;

        Assert.True(result.OnRewardButtonClick(3, false));
        game.RunUntil(() => result.MoneyToAdd != earned);
        // A second press is refused once the first has multiplied the money, so the pay stays at 3
        // times and does not reach 9.
        Assert.False(result.OnRewardButtonClick(3, true));
        // Nobody presses Next here: the result has to close by itself for the money to arrive.
        game.RunUntil(() => !result.IsAlive());

        Assert.Equal(3 * earned, game.Account.Money.Value);
    }

    [Fact]
    public void MoneyAndTheWinAreCreditedEvenWhenNoParticleReachesTheCounter()
    {
        using var game = Race.Start(upgrades: 5).Fly();
        var earned = game.Find<UFlightResult>().MoneyToAdd;
        TakeWithoutParticles();
        Assert.Equal(earned, game.Account.Money.Value);

        game.Launch().FlyThrough(new(0, 0, 300));
        TakeWithoutParticles();
        // The win moves the level index from 0 to 1 and brings one gem.
        Assert.Equal((1, 1UL), (game.Account.CurrentLevel.Value, game.Account.Gems.Value));

        void TakeWithoutParticles()
        {
            // The airplane is remembered before the click, because game.Airplane gives the next
            // one afterwards. Waiting for the old one to go shows that the result was really
            // taken.
            var flown = game.Airplane;
            game.Click("Next");
            // With the attractors off no coin or gem particle is drawn to its counter, so a credit
            // that waited for one would not come.
            Scene.FindAll<ParticleAttractor>().ForEach(attractor => attractor.Enabled = false);
            game.RunUntil(() => !flown.IsAlive() && game.IsPlayable);
        }
    }

    [Fact]
    public void TheFinishWinsInFlightAndTheCrashAfterItChangesNothing()
    {
        using var game = Race.Start().Launch().FlyThrough(new(0, 0, 300));
        Assert.Equal(LevelGameplayState.Win, game.State);

        game.Crash().RunSeconds(4);

        Assert.Equal(LevelGameplayState.Win, game.State);
        // A falling flag marks the end of a crashed flight, so after a win there must be none even
        // four seconds later.
        Assert.Null(Scene.Find<FlagController>());
    }

    [Theory]
    [InlineData(RewardType.Crystals)]
    [InlineData(RewardType.GoldenRain)]
    public void TheLastTargetsRewardComesWithTheWin(RewardType reward)
    {
        // This level has no finish, so destroying its only target is what wins it.
        using var game =
            new ProvingGround(level => level.Place(Breakables.Barn(), 0, 120).AsTarget(1, reward: new(reward, 1))).Start();

        game.Launch().FlyThrough(Breakable(1).Transform.Position + Vector3.Up * 5, runUp: 20).PressNext().CloseWindows();

        Assert.Equal(1, game.Account.CurrentLevel.Value);
        // The win gives one gem in both cases, and the crystal reward adds the second.
        Assert.Equal(reward == RewardType.Crystals ? 2UL : 1UL, game.Account.Gems.Value);
        Assert.Equal(reward == RewardType.GoldenRain, game.Resolve<BoostersManager>().GoldenRainController.IsActivated);
    }

    [Theory]
    [InlineData(RewardType.Crystals)]
    [InlineData(RewardType.Tickets)]
    [InlineData(RewardType.RocketBooster)]
    [InlineData(RewardType.PremiumRocketBooster)]
    [InlineData(RewardType.LaunchHillBooster)]
    [InlineData(RewardType.GoldenRain)]
    public void TheLastTargetsRewardIsKeptOverARestartBeforeTheNextLevel(RewardType reward)
    {
        var ground = new ProvingGround(level => level.Place(Breakables.Barn(), 0, 120).AsTarget(1, reward: new(reward, 1)));
        using var game = ground.Start(level: 5).Launch().FlyThrough(Breakable(1).Transform.Position + Vector3.Up * 5, runUp: 20);
        var winGem = reward == RewardType.Crystals ? 1UL : 0;
        // The stock is read with the result open and before Next is clicked, so neither the reward
        // nor the win's gem is in it yet. Only the crystal case counts that gem, as the others
        // look at a different stock.
        var expected = Stock(game.AwaitResult(), reward) + new Reward(reward, 1).Amount + winGem;

        game.Click("Next");
        // Level 5 has index 4, so an index of 5 means that the win is booked. The restart follows
        // right then, before the next level is played.
        game.RunUntil(() => game.Account.CurrentLevel.Value == 5, what: "the win is claimed");
        ground.Restart(game);
        game.CloseWindows();

        Assert.Equal(expected, Stock(game, reward));
    }

    [Fact]
    public void AWinLeavesNoBannerNorTheProgressBarStandingOnTheScreen()
    {
        var gem = new Reward(RewardType.Crystals, 1);
        using var game = new ProvingGround(level => level.Place(Breakables.Barn(), 0, 60).AsTarget(1, reward: gem)).Start();

        // Short of a record, the win comes while the banners still play.
        game.Launch().FlyThrough(new Vector3(40, 0, 150)).Steer().AwaitResult().PressNext();
        game.Launch().FlyThrough(Breakable(1).Transform.Position + Vector3.Up * 5, runUp: 20);
        // The display belongs to the airplane in flight, so it is fetched after the second launch,
        // not from the airplane of the first.
        var hud = game.Airplane.PlayerUIController!;

        game.RunUntil(() => game.Level.IsLevelWin, realSeconds: 5);
        game.RunSeconds(1);

        Assert.False(hud.TargetDestroyedTransform.Object.IsActive);
        Assert.False(hud.DestroyedRewardTransform.Object.IsActive);

        // The win screen's stars stand where the bar is.
        Assert.True(game.Find<ULevelWin>().RootObject.IsActive);
        Assert.False(game.Find<ULevelProgressTargets>().ProgressSliderBar.Object.IsActive);
    }

    [Theory]
    [InlineData(0, -18, 100)]
    [InlineData(155, 0, 100)]
    public void WaterAndTheEdgeOfTheWorldEndAFlight(float x, float y, float z)
    {
        // The first case dives to -18, 2 below the water at -16. The second stays at height 0,
        // clear of the water, so only the side of the world can end it.
        using var game = new ProvingGround(level =>
        {
            level.Finish(300);
            level.Water(-16);
        }).Start();

        Assert.Equal(LevelGameplayState.Crashed, game.Launch().FlyThrough(new(x, y, z)).State);
        game.AwaitResult();
    }

    /// <summary>
    /// Golden rain has no stock to count, so it is 1 while active and 0 otherwise, which lets it be
    /// compared like the others.
    /// </summary>
    private static ulong Stock(HeadlessGame game, RewardType reward) => reward switch
    {
        RewardType.Crystals => game.Account.Gems.Value,
        RewardType.Tickets => game.Resolve<TicketManager>().CurrentTicketCount,
        RewardType.RocketBooster => (ulong)game.Account.RocketBoosterAmount.Value,
        RewardType.PremiumRocketBooster => (ulong)game.Account.PremiumRocketBoosterAmount.Value,
        RewardType.LaunchHillBooster => (ulong)game.Account.LaunchHillBoosterAmount.Value,
        _ => game.Resolve<BoostersManager>().GoldenRainController.IsActivated ? 1UL : 0,
    };
}
