using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>
/// How flights end in the first level: the flag, the record line, a breakable, the water, a weak launch that drops off the
/// launcher's rock and a stall that falls back into the river under it.
/// </summary>
internal sealed class LandingAlbum : IAlbum
{
    public void Shoot(Photographer photographer)
    {
        ShootFlights(photographer);

        // The first airplane thrown weakly, as by a short pull, drops off the rock and down the slope below it.
        ShootFirstFlightEnd(photographer, "below-the-ledge", session =>
            (session.IsLaunchRandomEnabled, session.SlingshotPower) =
                (false, Content.SlingshotLevels.For(500)[0].Data.SlingshotPower * 0.35f));

        // The first airplane pulled straight up stalls and falls back into the river under the rock.
        ShootFirstFlightEnd(photographer, "stall", pilot: airplane => Pilots.Along(airplane, Vector3.Up));
    }

    /// <summary>The flag and the result after a first flight in the first level, launched and flown as given.</summary>
    private static void ShootFirstFlightEnd(
        Photographer photographer, string name, Action<GameSession>? launch = null, Pilot? pilot = null)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 0, photographer.Seed);
        launch?.Invoke(game.Resolve<GameSession>());
        game.Launch().Steer(pilot).RunUntil(() => Scene.Find<FlagController>() is not null);
        game.RunSeconds(0.8);
        photographer.Shoot($"{name}-flag");
        game.AwaitResult().RunSeconds(2);
        photographer.Shoot($"{name}-result");
    }

    private static void ShootFlights(Photographer photographer)
    {
        using var game = HeadlessGame.StartAt(level: 1, upgrades: 8, photographer.Seed);
        game.Launch().Steer().RunUntil(() => Scene.Find<FlagController>() is not null);
        game.RunSeconds(0.8);
        photographer.Shoot("landing-flag");

        var record = game.Account.SavedLevelData.MaxReachedDistance;
        game.PressNext().Launch().Steer(until: () => game.Airplane.Transform.Position.Z > record - 70);
        photographer.Shoot("record-line-ahead");

        var largest = game.Resolve<DestructionObjectsManager>().DestructionObjects
            .Where(breakable => !breakable.IsDestroyed && breakable.Transform.Position.Z < record)
            .MaxBy(breakable => breakable.MarkerAnchor.LocalPosition.Y)!;
        game.Steer().PressNext().Launch().Steer(Pilots.Towards(() => largest.Transform.Position + Vector3.Up * 4)).RunSeconds(0.3);
        photographer.Shoot("breakable-hit");
        game.RunSeconds(0.6);
        photographer.Shoot("breakable-falling");

        game.PressNext().Launch().Steer(Pilots.Towards(() => new Vector3(0, -60, 40))).RunSeconds(0.4);
        photographer.Shoot("splash");
    }
}
