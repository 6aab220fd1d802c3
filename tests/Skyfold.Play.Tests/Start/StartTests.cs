/*
 * Covers the way from launch to a playable level, and what has to survive a restart. The start
 * stories hand callbacks to GameManager.InvokeAfterInitialized before consent is given and record
 * what the game looks like when they run. The others begin at a level and check time scaling, a
 * second GameManager, saved progress, repeatable flights and the autopilot. Progress and
 * ReachTheFinish serve the restart theory, which compares a snapshot from before the restart with
 * one from after it.
 */
using Skyfold.Content;
using Skyfold.Level;
using Skyfold.Level.UIElements;
using Skyfold.LocalServices;
using Skyfold.Playtest;

namespace Skyfold.Play.Tests;

public class StartTests
{
    [Fact]
    public void TheLoadingBarOnlyGrowsAndQueuedWorkRunsBeforeTheFirstLevel()
    {
        using var game = HeadlessGame.Start();
        var (bar, manager) = (game.Resolve<LevelLoader>().StartGameLoader.ProgressBar, game.Resolve<GameManager>());
        // The value before the first frame opens the list, so 0.2 is what the bar shows at the
        // very start.
        List<float> shown = [bar.Value];
        List<string> calls = [];
        game.FrameEnded += () => shown.Add(bar.Value);
        manager.InvokeAfterInitialized(() => calls.Add($"queued, level: {Scene.Find<LevelController>() is not null}"));
        game.AcceptPrivacyPolicy();
        // Now that the game is initialized the callback runs inside this call; no frame passes
        // before the list is compared.
        manager.InvokeAfterInitialized(() => calls.Add("at once"));

        Assert.Equal((0.2f, 1), (shown[0], shown[^1]));
        // Equal to its own sorted copy means that the bar does not fall; frames where it stands
        // still are allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(["queued, level: False", "at once"], calls);
        Assert.Equal((1.3f, 0.026f), (Time.Scale, MathF.Round(Time.StepLength, 5)));
    }

    [Fact]
    public void WhenTheSdkIsReadyAdsAndTheStoreAreUpBeforeQueuedWorkAndOneABGroupServesAll()
    {
        using var game = HeadlessGame.Start();
        var manager = game.Resolve<GameManager>();
        List<(bool Ads, int StoreConnections)> seen = [];
        // The state is captured at the moment the queued work runs. Reading it after the start
        // would also accept ads or a store that came up too late.
        manager.InvokeAfterInitialized(() =>
            seen.Add((AdsController.LastInterstitialTime != default, Journal.Read(SimulatedStore.Name, "connect").Count)));
        game.AcceptPrivacyPolicy();

        Assert.Equal([(true, 1)], seen);
        var abTesting = game.Resolve<ABTestingManager>();
        Assert.Same(abTesting, game.Resolve<GameConfigContainer>().ABTestingManager);
        Assert.Same(abTesting, manager.ABTestingManager);
    }

    [Fact]
    public void ATemporaryTimeScaleEndsByItselfInRealTime()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        var timeScale = game.Resolve<TimeScaleManager>();
        timeScale.SetNewScale(0.001f, resetTimeOut: 1);
        // The second call replaces the first one's timeout: at 1.5 s the scale still holds, at 2.5
        // s it is gone. Counted in scaled time, 2 s at 0.001 would last 2000 real seconds.
        timeScale.SetNewScale(0.001f, resetTimeOut: 2);
        game.RunSeconds(1.5);
        Assert.False(timeScale.IsDefaultTimeScale());
        game.RunSeconds(1);
        Assert.True(timeScale.IsDefaultTimeScale());
    }

    [Fact]
    public void ASecondGameManagerOnlyReloadsTheLevel()
    {
        using var game = HeadlessGame.StartAt(level: 1);
        var (first, level) = (game.Resolve<GameManager>(), game.Level);
        var second = Scene.Add(StartScene.Build());
        second.Destroy();
        // Waiting for the old level to die matters, because the game was already playable before
        // the reload.
        game.RunUntil(() => !level.IsAlive() && game.IsPlayable);
        Assert.Same(first, game.Resolve<GameManager>());
        game.Fly();
    }

    [Theory]
    [InlineData("launcher")]
    [InlineData("menu")]
    [InlineData("flight")]
    [InlineData("result")]
    [InlineData("settings")]
    [InlineData("win")]
    public void ARestartAtAnyScreenKeepsMoneyUpgradesRecordAndSettings(string screen)
    {
        // The flight, the purchase and the changed settings come first, so that there is progress
        // to lose. The "menu" case has no arm of its own and restarts from the state reached here.
        using var game = HeadlessGame.Start(seed: 7);
        game.AcceptPrivacyPolicy().Fly().PressNext().CloseWindows().Buy(UpgradeType.Airplane).CloseWindows();
        AudioPlayer.DisableSounds();
        LocalizationManager.SetLocale("pt-BR");
        VibrationManager.DisableVibration();
        _ = screen switch
        {
            "launcher" => game.Aim(), "flight" => game.Launch(), "result" => game.Fly(),
            "settings" => game.Click("Gear").Click("HUD_VIBRATION"), "win" => ReachTheFinish(game), _ => game,
        };

        // A result left open is paid at the next start.
        var owed = screen == "result" ? game.Find<UFlightResult>().MoneyToAdd : 0;
        var before = Progress(game);
        // Guards the comparison below: if these values were still zero, a restart that lost them
        // would look the same.
        Assert.True(before is { Money: > 0, Upgrades: 1, Record: > 0 }, before.ToString());
        // Money of 50 with 30 still owed on an open result has to read 80 after the restart; on
        // the other screens nothing is owed.
        Assert.Equal(before with { Money = before.Money + owed }, Progress(game.Restart()));
        game.Fly().PressNext();
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGame()
    {
        Assert.Equal(Play(), Play());

        static List<Vector3> Play()
        {
            // The game is disposed when Play returns, so the second run starts after the first has
            // ended, as a process holds one game at a time.
            using var game = HeadlessGame.StartAt(level: 1, upgrades: 12, seed: 3);
            List<Vector3> path = [];
            game.Launch().FrameEnded += () => path.Add(game.Airplane.Transform.Position);
            game.Steer(Pilots.Glide(6)).AwaitResult();
            return path;
        }
    }

    [Fact]
    public void TheAutopilotWinsTheFirstLevelAtItsPaceAndTheNextBegins()
    {
        using var game = HeadlessGame.Start(seed: 2).AcceptPrivacyPolicy();
        Assert.Empty(Pacing.Misses(new Autopilot(game).PlayLevel()));
        // Read after a restart, so the values come from the save: winning moved on to level 1 and
        // left upgrades and money at 0, while gems were kept.
        var account = game.Restart().Account;
        Assert.Equal((1, 0, 0UL), (account.CurrentLevel.Value, account.AirplaneUpgradeLevel.Value, account.Money.Value));
        Assert.True(account.Gems.Value > 0);
    }

    private static HeadlessGame ReachTheFinish(HeadlessGame game)
    {
        game.Launch().FlyThrough(new Vector3(0, 60, 560));
        // The pattern fails both while there is no win screen and while its root object is
        // inactive.
        game.RunUntil(() => Scene.Find<ULevelWin>() is { RootObject.IsActive: true });
        return game;
    }

    /// <summary>
    /// A tuple of copied values, so the snapshot stays as it was when the game restarts, and two of
    /// them compare field by field.
    /// </summary>
    private static (ulong Money, int Upgrades, int Record, bool Sounds, bool Vibration, string Locale) Progress(HeadlessGame game) => (
        game.Account.Money.Value, game.Account.AirplaneUpgradeLevel.Value, game.Account.SavedLevelData.MaxReachedDistance,
        AudioPlayer.IsSoundsEnabled, VibrationManager.IsVibrationEnabled, StringTables.SelectedLocale);
}
