/*
 * Plays the boss task of level 3 in two stories: one earns the bonus airplane by flying five
 * times, the other fells the boss and claims the reward. The first measures launch speeds with
 * FlyAndClockLaunch, which tell the bonus launch from the player's own. It turns random launches
 * off, since chance would blur that comparison.
 */
using Skyfold.Level;
using Skyfold.Playtest;
using Skyfold.Zorrin.LevelTasks;

namespace Skyfold.Play.Tests;

public class BonusAirplaneStories
{
    private const int BossLevel = 3;

    [Fact]
    public void TheBossTaskBringsTheBossAndFiveFlightsAgainstHimTheBonusAirplane()
    {
        using var game = HeadlessGame.StartWith([typeof(GlobalTasksConfig), typeof(FlyingTournamentConfig)], BossLevel);
        Assert.Null(Scene.Find<BossController>());
        game.CloseWindows().SkipToTask<BossLevelTask>();
        game.Resolve<GameSession>().IsLaunchRandomEnabled = false;
        Assert.NotNull(Scene.Find<BossController>());

        var ownSpeed = FlyAndClockLaunch(game);
        // The clocked launch above was the first flight, so four more make five.
        for (var flight = 1; flight < 5; flight++)
            game.Fly().PressNext();
        var score = Score(game);
        game.DoubleClick("Video").WatchVideo();
        // Set again on the session that runs after the restart, so that later speeds still compare
        // with ownSpeed.
        game.Restart().Resolve<GameSession>().IsLaunchRandomEnabled = false;

        Assert.True(game.Airplane.IsBonusAirplane);
        Assert.Equal(score, Score(game));

        // The boss task is over before this flight is, which must not leave the slingshot at the bonus level.
        game.CurrentTask!.CompleteInstantly();
        game.Resolve<BonusAirplaneManager>().OnActivatedOffer();
        // This launch must be faster by more than 5 and the next one back within 1, so the bonus
        // lasts for one flight.
        Assert.True(FlyAndClockLaunch(game) > ownSpeed + 5);
        Assert.Equal(ownSpeed, FlyAndClockLaunch(game), tolerance: 1);
    }

    [Fact]
    public void FellingTheBossPaysHisTask()
    {
        using var game = HeadlessGame.StartWith([typeof(GlobalTasksConfig)], BossLevel, upgrades: 26);
        var task = game.SkipToTask<BossLevelTask>();
        var boss = game.Find<BossHumanoidController>();
        game.Resolve<GameSession>().BossPlayerAttackChance = -1;

        for (var flight = 0; flight < 15 && !task.IsCompleted; flight++)
            game.Fly(Pilots.Towards(() => boss.HandsRoot.Position)).PressNext();
        // Read after the flights and before the claim, so that only the reward can make the
        // difference.
        var gems = game.Account.Gems.Value;
        game.Click("Claim");

        Assert.Equal(gems + task.Reward.Amount, game.Account.Gems.Value);
        Assert.Null(Scene.Find<BossController>());
    }

    private static float FlyAndClockLaunch(HeadlessGame game)
    {
        // The speed is read straight after the launch, before steering changes it; the flight is
        // then played out so that the next can start.
        var speed = game.Launch().Airplane.Body.Velocity.Length();
        game.Steer().AwaitResult().PressNext();
        return speed;
    }

    private static float Score(HeadlessGame game) => game.Tournament.SavedData!.Players.Single(pilot => pilot.IsPlayer).Value;
}
