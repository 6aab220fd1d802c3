/*
 * Plays scripted flights in headless games and takes pictures at chosen moments. Shoot runs five
 * scenes in turn; each starts its own game from the photographer's seed and disposes it at the
 * end, so a scene can change without disturbing the state of the next. Within a scene the order
 * matters, because every picture depends on the time and the input that came before it. Glide is
 * the shared way to let the glide pilot fly for a set time between two pictures.
 */
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>The key moments of flying: the slingshot, the upgrade shows, the rockets, and both launch hills.</summary>
internal sealed class FlightAlbum : IAlbum
{
    public void Shoot(Photographer photographer)
    {
        FirstFlight(photographer);
        UpgradeShows(photographer);
        RocketFlight(photographer);
        HillRuns(photographer);
        BomberFlight(photographer);
    }

    private static void FirstFlight(Photographer photographer)
    {
        using var game = HeadlessGame.StartAt(level: 1, seed: photographer.Seed).Aim(0.5f);
        photographer.Shoot("flight-aiming");
        game.Launch().RunSeconds(0.25);
        photographer.Shoot("flight-launch");
        game.RunSeconds(0.9);
        photographer.Shoot("flight-one-part");

        // The stick held near the middle of the window, over the airplane.
        var frames = 0;
        // The until callback does two jobs: it counts its own calls and takes the picture on the
        // 12th, while the stick is still held. The same call then returns true and ends the
        // steering, so the picture is taken once.
        game.Steer(_ => new Vector2(0.2f, 0), until: () =>
        {
            if (++frames == 12)
                photographer.Shoot("flight-steering");
            return frames >= 12;
        });
        game.Steer().RunSeconds(0.4);
        photographer.Shoot("flight-crash");
    }

    private static void UpgradeShows(Photographer photographer)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 4, seed: photographer.Seed).Fly().PressNext().CloseWindows();
        photographer.Shoot("flight-menu");
        var upgrades = game.Resolve<UpgradesManager>();
        upgrades.AirplaneUpgradeHandler.FreeUpgrade();
        game.RunSeconds(1.7);
        photographer.Shoot("flight-part-reveal");
        // The airplane part's reveal has to be closed before the slingshot is upgraded, or its
        // window could still be there in the second picture.
        game.CloseWindows();
        upgrades.SlingshotUpgradeHandler.FreeUpgrade();
        game.RunSeconds(1.7);
        photographer.Shoot("flight-slingshot-upgrade");
    }

    private static void RocketFlight(Photographer photographer)
    {
        using var game = HeadlessGame.StartAt(level: 4, upgrades: 25, seed: photographer.Seed).Fly().PressNext().CloseWindows();
        game.Resolve<UpgradesManager>().RocketBoosterUpgradeHandler.FreeBuyAmount(2, activate: true);
        game.RunSeconds(1.7);
        photographer.Shoot("flight-rocket-reveal");
        game.Launch();
        // Two seconds of gliding come before the booster button is clicked, so the six-part
        // picture shows the airplane before the boost and the next one shows it 0.8 seconds into
        // it.
        Glide(game, seconds: 2);
        photographer.Shoot("flight-six-parts");
        game.Click(game.Find<Level.UIElements.URocketBooster>().GetInChildren<Button>()!);
        Glide(game, seconds: 0.8f);
        photographer.Shoot("flight-rocket");
    }

    private static void HillRuns(Photographer photographer)
    {
        // The amount is stored through prepare rather than set on the running game; 2 matches the
        // two passes of the loop below.
        using var game = HeadlessGame.StartAt(level: 2, upgrades: 17, seed: photographer.Seed,
            prepare: () => Preferences.SetInt(nameof(PlayerAccount.LaunchHillBoosterAmount), 2));
        // These names only label the pictures. The loop does not choose a hill, so their order has
        // to match the order in which the game brings the hills up.
        foreach (var hill in new[] { "ski-jump", "serpentine" })
        {
            game.CloseWindows();
            photographer.Shoot($"flight-{hill}-top");
            // The hill is followed by position along Z: past -175 for the gates, past -55 for the
            // lip, then until the state turns to Flying. The thresholds must keep rising, since a
            // condition that already holds would give no new moment to shoot.
            game.Launch().Steer(KeepRight, until: () => game.Airplane.Transform.Position.Z > -175);
            photographer.Shoot($"flight-{hill}-gates");
            game.Steer(KeepRight, until: () => game.Airplane.Transform.Position.Z > -55);
            photographer.Shoot($"flight-{hill}-lip");
            game.Steer(KeepRight, until: () => game.State == LevelGameplayState.Flying);
            Glide(game, seconds: 1.6f);
            photographer.Shoot($"flight-{hill}-booster");
            // The flight is played out and its result dismissed here, so that the next pass begins
            // back at a launcher.
            game.Steer().AwaitResult().PressNext();
        }

        static Vector2 KeepRight(Airplane airplane) => Vector2.UnitX;
    }

    private static void BomberFlight(Photographer photographer)
    {
        using var game = HeadlessGame.StartAt(level: 7, upgrades: 25, seed: photographer.Seed,
            prepare: () => Preferences.SetInt(nameof(PlayerAccount.PremiumRocketBoosterAmount), 1));
        game.CloseWindows().Level.SpawnNewAirplane(Content.Airplanes.Bomber.AirplaneTemplate!);
        game.Launch();
        Glide(game, seconds: 1.6f);
        // For a level forward vector of length 1, an X of 0.4 is a heading about 24 degrees off
        // the Z axis, so the picture waits for a visible turn rather than for a fixed time.
        game.Steer(_ => Vector2.UnitX, until: () => game.Airplane.Transform.Forward.X > 0.4f);
        photographer.Shoot("flight-bomber-turning");
        game.Airplane.PremiumRocketHandler.StartBoost(useRocketAmount: true);
        Glide(game, seconds: 1.2f);
        photographer.Shoot("flight-premium-rocket");
    }

    private static void Glide(HeadlessGame game, float seconds)
    {
        // The end is fixed before steering starts and measured on Time.RealTime, so the glide
        // lasts the given seconds from this call, not from the launch.
        var end = Time.RealTime + seconds;
        game.Steer(Pilots.Glide(), until: () => Time.RealTime > end);
    }
}
