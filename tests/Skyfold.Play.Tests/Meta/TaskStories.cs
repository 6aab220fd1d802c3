/*
 * Follows a level's task list through progress, completion, claim and the move to the next task.
 * Stories reach a kind of task by playing or by skipping to it, finish it by play, by setting its
 * progress or at once, and then claim it in the menu. The account's balances, the current task and
 * the golden rain controller show the result. A claim advances the list, so the order of flights,
 * purchases and claims within a story matters.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.Playtest;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Play.Tests;

public class TaskStories
{
    private static readonly Type[] Tasks = [typeof(GlobalTasksConfig), typeof(RocketBoosterConfig)];

    [Fact]
    public void FlightsUpgradesDistanceAndRocketsEachCompleteTheirTaskAndPay()
    {
        using var game = HeadlessGame.StartWith(Tasks, upgrades: 2);
        // The amount is read before the claim, because CurrentTask afterwards refers to the next
        // task.
        var coins = game.CurrentTask!.Reward.Amount;
        game.Fly().PressNext().Fly().PressNext();
        var earned = game.Account.Money.Value;
        game.DoubleClick("Video").WatchVideo().CloseWindows();
        // The video doubles the reward, and the double click must not pay it again on top of the
        // two flights' earnings.
        Assert.Equal(earned + 2 * coins, game.Account.Money.Value);

        game.Account.Money.SetValue(100_000_000);
        // The type check inside the condition stops the story if the list holds another kind of
        // task; the large balance keeps cost from stalling the loop.
        while (!Assert.IsType<UpgradeLevelTask>(game.CurrentTask).IsCompleted)
            game.Buy(UpgradeType.Income);
        game.DoubleClick("Claim").CloseWindows();
        Assert.Equal(2UL, game.Account.Gems.Value);

        // The rockets come once the airplane has five parts.
        while (!Assert.IsType<UpgradeLevelTask>(game.CurrentTask).IsCompleted)
            game.Buy(UpgradeType.Airplane);
        game.DoubleClick("Claim").CloseWindows();
        Assert.Equal(4UL, game.Account.Gems.Value);

        var distance = Assert.IsType<TotalDistanceToFlyLevelTask>(game.CurrentTask);
        // Ten short of the target, so the one flight below is enough to complete the task.
        distance.Progress = distance.Target - 10;
        game.Fly().PressNext().Click("Claim").CloseWindows();
        Assert.Equal(2, game.Account.RocketBoosterAmount.Value);

        coins = Assert.IsType<RocketBoosterUsedLevelTask>(game.CurrentTask).Reward.Amount;
        game.Launch().Click(game.Find<URocketBooster>()).Steer().AwaitResult().PressNext();
        // Read after the flight has paid, so the difference is the task's reward alone.
        earned = game.Account.Money.Value;
        game.Click("Claim");
        Assert.Equal(earned + coins, game.Account.Money.Value);
    }

    [Fact]
    public void ALevelTaskCountsTheUpgradesBoughtBeforeItWasSet()
    {
        using var game = HeadlessGame.StartWith(Tasks, upgrades: 18);
        var task = game.SkipToTask<UpgradeLevelTask>(task => task.IsUpgradeToLevel);
        // Progress here is a level counted from 1, so 18 upgrades read as 19 and one more purchase
        // completes the task.
        Assert.Equal(19, task.Progress);
        game.Account.Money.SetValue(100_000_000);

        game.Buy(UpgradeType.Airplane).Click("Video").WatchVideo();

        Assert.Equal(2 * task.Reward.Amount, game.Account.Gems.Value);
    }

    [Fact]
    public void ATaskForAnUpgradeLevelThatFollowsInTheMenuShowsTheLevelAlreadyReached()
    {
        using var game = HeadlessGame.StartWith(Tasks);
        game.SkipToTask<UpgradeLevelTask>(task => !task.IsUpgradeToLevel);
        game.Account.Money.SetValue(100_000_000);
        while (!Assert.IsType<UpgradeLevelTask>(game.CurrentTask).IsCompleted)
            game.Buy(UpgradeType.Airplane);

        game.DoubleClick("Claim").CloseWindows();

        var next = Assert.IsType<UpgradeLevelTask>(game.CurrentTask);
        Assert.True(next.IsUpgradeToLevel);
        Assert.Equal(game.Resolve<UpgradesManager>().GetHighestUpgradeLevel(isUiLevel: true), next.Progress);
        // The lower bound proves that earlier upgrades were counted; the upper one, that the new
        // task does not start out completed.
        Assert.InRange(next.Progress, 2, next.TimesToUpgrade - 1);
    }

    [Fact]
    public void GoldenRainFromATaskFallsAtTheNextMenu()
    {
        using var game = HeadlessGame.StartWith(Tasks, level: 3);
        game.SkipToTask<SerializedBaseLevelTask>(task => task.Reward.Type == RewardType.GoldenRain).CompleteInstantly();

        // The claimed rain starts with the menu after the claim, hence the second airplane before
        // the check.
        game.NextAirplane().Click("Claim").CloseWindows().NextAirplane();

        Assert.True(game.Resolve<BoostersManager>().GoldenRainController.IsActivated);
    }

    [Fact]
    public void TheGoldenRainsTimeStandsClearOfItsPictureAndWordsInTheWindowsThatShowItLarge()
    {
        using var game = HeadlessGame.StartWith(Tasks, level: 3);
        game.SkipToTask<SerializedBaseLevelTask>(task => task.Reward.Type == RewardType.GoldenRain).CompleteInstantly();
        game.NextAirplane().RunSeconds(1.5);
        AssertTimeStandsClear(game);

        // The running rain is ended so that the next airplane brings the other large view, the one
        // that shows the rain as a reward.
        game.Click("Claim").CloseWindows().Resolve<BoostersManager>().GoldenRainController.Deactivate();
        game.NextAirplane().RunSeconds(1.5);
        Assert.True(game.Find<UGoldenRainBooster>().IsShownAsReward);
        AssertTimeStandsClear(game);

        static void AssertTimeStandsClear(HeadlessGame game)
        {
            var booster = game.Find<UGoldenRainBooster>();
            var time = booster.TimeLeftText.UiRect.ScreenRect;
            var picture = booster.RootObject.GetAllInChildren<Image>().Single(image => image.Sprite == Icons.GoldenRain);
            Assert.False(time.Overlaps(picture.UiRect.ScreenRect));
            // Empty labels are passed over, since their boxes may lie across the time without
            // drawing anything.
            Assert.DoesNotContain(UiProbe.Visible<Label>(), label =>
                label != booster.TimeLeftText && label.Text.Length > 0 && label.UiRect.ScreenRect.Overlaps(time));
        }
    }

    [Fact]
    public void GoldenRainWonWhileAnotherFallsIsKeptOverARestart()
    {
        using var game = HeadlessGame.StartWith(Tasks, level: 3);
        // This rain is requested first, so that the one claimed below is won while another is
        // under way.
        game.Resolve<BoostersManager>().ActivateGoldenRainBeforeNextLaunch(1);
        game.SkipToTask<SerializedBaseLevelTask>(task => task.Reward.Type == RewardType.GoldenRain).CompleteInstantly();

        game.NextAirplane().Click("Claim").CloseWindows().Restart().CloseWindows();

        Assert.True(game.Resolve<BoostersManager>().GoldenRainController.IsActivated);
    }

    [Fact]
    public void QuittingWhileTheCoinsStillFlyPaysThemExactlyOnce()
    {
        using var game = HeadlessGame.StartWith(Tasks);
        var coins = game.CurrentTask!.Reward.Amount;
        game.CurrentTask.CompleteInstantly();

        // The restart follows the claim with no time run in between. A balance of exactly one
        // reward then rules out both a lost and a repeated payment.
        game.NextAirplane().Click("Claim").Restart().CloseWindows();

        Assert.Equal((coins, 1), (game.Account.Money.Value, game.Account.SavedLevelData.CurrentTaskIndex));
    }

    [Fact]
    public void AnAirplaneThatReplacesAnUnflownOneCountsNoFlight()
    {
        using var game = HeadlessGame.StartWith([.. Tasks, typeof(FlyingTournamentConfig)]).Click("Join");
        game.Fly().PressNext().CloseWindows();
        var distance = game.Resolve<FlyingDistanceManager>().MultipliedDistanceOnPreviousFlyight;

        var hill = new Reward(RewardType.LaunchHillBooster, 1);
        game.Resolve<RewardsHandler>().ClaimReward(hill, game.Resolve<CorvelInject.IObjectResolver>(), 1, immediate: true);
        game.CloseWindows();

        Assert.Equal(LevelLaunchType.LaunchHill, game.Level.LevelLaunchType);
        // Claiming the hill replaces an airplane that has not flown, so progress stays at 1 from
        // the flight above and the tournament keeps the distance read before the swap.
        Assert.Equal(1, game.CurrentTask!.Progress);
        Assert.Equal(distance, game.Tournament.SavedData!.Players.Single(pilot => pilot.IsPlayer).Value);
    }

    [Fact]
    public void ATasksDayRunsOutAtZeroAndTheListLoopsFromItsTenthEntry()
    {
        using var game = HeadlessGame.StartWith(Tasks);
        var tasks = game.Resolve<LevelTasksManager>();
        game.Account.SavedLevelData.CurrentTaskIndex = game.Level.LevelData.TasksContainer!.TaskCount - 1;

        game.Clock.ShiftDate(TimeSpan.FromHours(24.1));

        // The order of these checks matters: the expired task first reads zero, and once the
        // looped entry is current the time is a full day again.
        Assert.Equal("00m 00s", tasks.GetTimeLeft().ToString());
        Assert.Same(game.Level.LevelData.TasksContainer.GlobalTasks[9], game.CurrentTask);
        Assert.Equal("24h 00m", tasks.GetTimeLeft().ToString());
    }

    [Fact]
    public void AListThatEndsInABossWhoIsNotThereLeavesNoTask()
    {
        using var game = HeadlessGame.StartWith(Tasks);
        var tasks = game.Resolve<LevelTasksManager>();
        // The next task after the first is the boss, whom this level lacks, and a list of two has
        // no tenth entry to loop to.
        tasks.Initialize(
            new() { GlobalTasks = [new FlyingCountLevelTask { Reward = new() }, new BossLevelTask { Reward = new() }] });

        tasks.ActivateNextTask();

        Assert.Null(game.CurrentTask);
        Assert.False(game.NextAirplane().Find<ULevelTasks>().RootObject.IsActive);
    }
}
