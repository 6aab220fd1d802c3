/*
 * Stages each kind of collision or pickup on a small proving ground of its own, flies an airplane
 * at it and takes pictures on the way. Each scene places its objects, starts a game with the
 * photographer's seed, and steers by a pilot that aims at a fixed point or just glides. FlyUpTo
 * brings the airplane to a chosen distance along z and Series takes pictures after timed pauses,
 * so moving an object means moving the matching aim points and distances too.
 */
using Skyfold.Content;
using Skyfold.Level;

namespace Skyfold.Playtest;

/// <summary>What a flight can run into: buildings, tanks, gates, rivals and golden rain. The giants are shown in their levels.</summary>
internal sealed class DestructionAlbum : IAlbum
{
    private const float Floor = ProvingGround.Floor;

    public void Shoot(Photographer photographer)
    {
        House(photographer);
        Tanks(photographer);
        Anchor(photographer);
        Gates(photographer);
        BotsAndRain(photographer);
    }

    private static void House(Photographer photographer)
    {
        using var game = new ProvingGround(level =>
        {
            level.Place(Breakables.House(), 0, 130, turn: 25).AsTarget(1, hitPoints: 200);
            level.Place(Breakables.Barn(), -28, 170, turn: -20).AsTarget(2);
            level.Place(Breakables.WaterTower(), 13, 122);
            level.Place(Breakables.Stack(Breakables.Crate()), -12, 124, turn: -30);
        }).Start(seed: photographer.Seed);

        var pilot = Pilots.Towards(() => new Vector3(0, Floor + 5, 130));
        // Stops 45 units short of the house at z 130, so that the first picture shows it still
        // ahead.
        FlyUpTo(game.Launch(), pilot, z: 85);
        photographer.Shoot("target-ahead");
        Series(game.Steer(pilot), photographer, "target-hurt", 0.2, 2.6);
        // The same pilot serves a second flight of the same game, launched once the first one's
        // result is dismissed.
        Series(game.PressNext().Launch().Steer(pilot), photographer, "house-bursting", 0.12, 0.3, 0.5, 1.6);
    }

    private static void Tanks(Photographer photographer)
    {
        using var game = new ProvingGround(level =>
        {
            var tank = Breakables.FuelTank();
            level.Place(tank, 0, 130).AsTarget(1);
            // Five more tanks zigzag away behind the target, 11 units apart: the first at x 8, z
            // 141, the next at x -8, z 152, the last at x 8, z 185.
            for (var i = 1; i < 6; i++)
                level.Place(tank, i % 2 * 16 - 8, 130 + i * 11);
            level.Place(Breakables.Crane(), -18, 160);
            level.Place(Breakables.Stack(Breakables.FuelDrum(), rows: 2), 12, 126);
            level.Place(Breakables.Lighthouse(), 30, 260).AsTarget(2);
        }).Start(seed: photographer.Seed);

        game.Launch().Steer(Pilots.Towards(() => new Vector3(0, Floor + 5, 130)));
        Series(game, photographer, "tank-chain", 0.12, 0.3, 0.6, 2);
    }

    private static void Anchor(Photographer photographer)
    {
        using var game = new ProvingGround(level =>
        {
            level.Place(Breakables.House(), 0, 130, turn: 20).AsTarget(1);
            level.Place(Breakables.Stack(Breakables.Crate()), -10, 138, turn: 10);
            level.Place(Breakables.Haystack(), 11, 146);
            level.Place(Breakables.Barn(), 0, 260).AsTarget(2);
        }).Start(seed: photographer.Seed);
        // Collected before the flight, so the same list can later tell when one of them is
        // destroyed.
        var standing = Scene.FindAll<DestructionObject>();
        // The highest roof among the near objects; the limit of 200 leaves out the barn at z 260,
        // which this flight is not aimed at.
        var top = standing.Where(breakable => breakable.Transform.Position.Z < 200)
            .Max(breakable => breakable.GetAllInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Y));

        // Added before the launch, as the anchor is looked up in flight a few lines on.
        game.Airplane.BoostersHandler.AddBooster(BoosterType.HallAnchor, 1);
        FlyUpTo(game.Launch(), Pilots.Glide(), z: 50);
        var anchor = game.Find<HallAnchor>();
        // How far the anchor hangs below the airplane, measured in the glide. With a drop of 12
        // and roofs up to 10, the pilot aims at height 19, which puts the anchor at 7, 3 units
        // below the top.
        var drop = game.Airplane.Transform.Position.Y - anchor.HallAnchorRigidbody.Position.Y;

        // Low enough for the anchor to reach into the roofs, high enough for the airplane to pass over them.
        var pilot = Pilots.Towards(() => new Vector3(0, top + drop - 3, 138));
        game.Steer(pilot, until: () => standing.Exists(breakable => breakable.IsDestroyed));
        Series(game, photographer, "anchor-smashing", 0.1);
    }

    private static void Gates(Photographer photographer)
    {
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            level.Gates(new(-8, 0, 70), AirGates.Parts(-1), AirGates.Parts(2));
            level.Gates(new(8, -4, 150), AirGates.NextAirplane(Airplanes.TwinRacer), AirGates.AllParts());
            level.Blueprint(1, new(0, -8, 210));
        }).Start(level: 4, upgrades: 14, photographer.Seed);

        // The aim moves on to the second pair of gates at z 68, just before the first pair at 70,
        // so the pilot never steers for a point behind it.
        var pilot =
            Pilots.Towards(() => game.Airplane.Transform.Position.Z < 68 ? new Vector3(0, 0, 70) : new Vector3(0, -4, 150));
        game.Launch();
        // One stop before the first gates at 70, one on either side of the second at 150, and one
        // before the blueprint at 210.
        foreach (var z in new[] { 45, 120, 156, 190 })
        {
            FlyUpTo(game, pilot, z);
            photographer.Shoot($"air-gates-{z:000}");
        }
    }

    private static void BotsAndRain(Photographer photographer)
    {
        using var game = new ProvingGround(level =>
        {
            level.Finish(600);
            level.Bot(Airplanes.Biplane, perch: new(16, 0, 45), [new(7, 3, 110), new(6, -4, 200), new(0, -20, 330)], power: 1);
            level.Bot(Airplanes.Seaplane, perch: new(-16, 2, 80), [new(-8, 3, 140), new(-6, -20, 330)], power: 1);
            level.Coins(new(0, 2, 40), new(0, -8, 220), count: 20, bow: new(0, 5, 0));
        }).Start(seed: photographer.Seed);
        var bots = Scene.FindAll<Enemy>();

        // Holds the rivals on their perches through the menu picture and the launch, until the
        // delay is set to 0 once the airplane is past z 22.
        bots.ForEach(bot => bot.CurrentDelay = float.MaxValue);
        // The rain is ordered for the next launch, so this has to come before Launch.
        game.CloseWindows().Resolve<BoostersManager>().ActivateGoldenRainBeforeNextLaunch(1);
        Series(game, photographer, "golden-rain-menu", 1);

        game.Launch();
        FlyUpTo(game, Pilots.Glide(), z: 22);
        bots.ForEach(bot => bot.CurrentDelay = 0);
        FlyUpTo(game, Pilots.Glide(), z: 95);
        photographer.Shoot("bots-flying");
        FlyUpTo(game, Pilots.Towards(() => new Vector3(0, -1, 170)), z: 160);
        photographer.Shoot("golden-rain");
    }

    private static void FlyUpTo(HeadlessGame game, Pilot pilot, float z) =>
        game.Steer(pilot, until: () => game.Airplane.Transform.Position.Z > z);

    /// <summary>A picture after each of the pauses, which are real seconds.</summary>
    private static void Series(HeadlessGame game, Photographer photographer, string name, params double[] pauses)
    {
        // The pauses add up: 0.12, 0.3, 0.5 and 1.6 give pictures at 0.12, 0.42, 0.92 and 2.52
        // seconds. A single pause leaves the name without a number.
        foreach (var (index, pause) in pauses.Index())
        {
            game.RunSeconds(pause);
            photographer.Shoot(pauses.Length == 1 ? name : $"{name}-{index + 1}");
        }
    }
}
