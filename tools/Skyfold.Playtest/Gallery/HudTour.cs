/*
 * Drives two games through a fixed script and calls stop with a screen's name whenever that screen
 * is up. Run plays a newcomer's first flight, disposes that game, then starts a veteran's game at
 * level 5 for the later screens. Both get the locale through prepare. The script advances the game
 * only between stops, so the callback sees the moment it is named for, and each step relies on the
 * state left by the one before.
 */
using Skyfold.Level;
using Skyfold.Level.UIElements;

namespace Skyfold.Playtest;

/// <summary>Plays through every screen of the HUD, and stops at each.</summary>
public static class HudTour
{
    public static IReadOnlyList<string> Locales { get; } = ["en-US", "pt-BR"];

    public static void Run(string locale, int seed, Action<string> stop)
    {
        using (var game = HeadlessGame.Start(seed, prepare: SpeakTheLocale))
            FirstFlight(game, stop);
        using (var game = HeadlessGame.StartAt(level: 5, upgrades: 12, seed, PrepareVeteran))
            LaterFlight(game, stop);

        // The store prices by the device's region, so a Brazilian player's phone is set to Brazil as well as to Portuguese.
        void SpeakTheLocale()
        {
            StringTables.SelectedLocale = locale;
            Application.SystemCulture = new(locale);
        }

        // Adds to the locale the saved values that the later script relies on: the launch hill
        // tutorial is marked as not completed, which the hill hint near the end needs.
        void PrepareVeteran()
        {
            SpeakTheLocale();
            Preferences.SetInt(nameof(PlayerAccount.FlightsForBonusAirplane), 2);
            BoolPreferences.SetBool(nameof(PlayerAccount.IsCompletedLaunchHillTutorial), false);
        }
    }

    private static void FirstFlight(HeadlessGame game, Action<string> stop)
    {
        // Waiting until no button is visible marks the point where the two dialogs have gone and
        // the loading screen stands alone.
        game.Click("Accept").Click("Accept").RunUntil(() => !UiProbe.Visible<Button>().Any());
        stop("01-loading");
        game.AcceptPrivacyPolicy().RunSeconds(0.6);
        stop("02-slingshot-hint");
        game.Launch().RunSeconds(1.3);
        stop("03-stick-hint");
        // Waits for the record sign itself rather than for a fixed time, as the moment depends on
        // how far the flight gets. The 0.6 seconds after it let the sign settle.
        game.Steer().RunUntil(() => game.Find<UFlightResult>().NewRecordObject.IsActive);
        game.RunSeconds(0.6);
        stop("04-record");
        game.AwaitResult().RunSeconds(0.4);
        stop("05-result");
        game.Click("Next").RunSeconds(0.4);
        stop("06-collecting");
        game.RunSeconds(1);
        game.CloseWindows();
        stop("07-first-menu");
        game.Click("Gear").RunSeconds(0.6);
        stop("08-settings");
    }

    private static void LaterFlight(HeadlessGame game, Action<string> stop)
    {
        game.Account.Money.Add(125_000, false);
        game.Account.Gems.Add(14, false);
        game.Account.RocketBoosterAmount.Value = 3;
        game.Account.PremiumRocketBoosterAmount.Value = 1;
        game.CloseWindows();
        game.Resolve<BoostersManager>().ActivateGoldenRainBeforeNextLaunch(1);
        game.RunSeconds(0.6);
        stop("09-menu");

        game.Launch().RunSeconds(0.8);
        // Presses at the middle of the width and a quarter of the height, then drags slightly. On
        // a 540 by 960 screen that is from (270, 240) to about (292, 230), so the stick is shown
        // held and off its centre.
        game.Press(Screen.Size * new Vector2(0.5f, 0.25f));
        game.MovePointer(Screen.Size * new Vector2(0.54f, 0.24f));
        game.RunSeconds(0.6);
        stop("10-flying");
        game.Steer().AwaitResult().RunSeconds(0.4);
        stop("11-later-result");

        // Ends the golden rain and grants one launch hill booster while the result is still up, so
        // both are in place when PressNext leads to the next menu.
        game.Resolve<BoostersManager>().GoldenRainController.Deactivate();
        game.Account.LaunchHillBoosterAmount.Value = 1;
        game.PressNext().RunSeconds(1);
        stop("12-rain-ran-out");
        game.CloseWindows().RunSeconds(0.6);
        stop("13-hill-menu");

        game.Launch().RunSeconds(0.8);
        stop("14-hill-hint");
        // The win is forced only once the airplane has left the hill and is flying. The level is
        // completed through its own completion condition first, and WinLevel is called after that.
        game.RunUntil(() => game.State == LevelGameplayState.Flying);
        var progress = game.Resolve<LevelProgressManager>();
        progress.TryCompleteLevel(progress.LevelCompleteCondition);
        game.Level.WinLevel(currentDistance: 0);
        game.RunSeconds(1.5);
        stop("15-win");
    }
}
