using static Skyfold.Content.Avenue;
using static Skyfold.Content.NeonColors;

namespace Skyfold.Content;

/// <summary>The sights of the city that do not break, in the order a flight meets them.</summary>
internal static class NeonLandmarks
{
    /// <summary>Out by the left bridge, clear of the line along which a flight sees the gates downtown.</summary>
    public const float IslandZ = 466f, IslandAside = -12f;

    private const float IslandRadius = 9f;

    /// <summary>Low over the street, so that flights pass over it and the camera never has the rail between it and the jet.</summary>
    private const float MonorailZ = 528f, MonorailHeight = 5f;

    public static void Lay(Landscape land, List<Shape> spill)
    {
        Rooftop(land);
        Waterfront(land, spill);
        Bridges(land);
        BigWheel(land, spill, At(452, -56, 0));
        Monorail(land);
        Hoops(land);
        Searchlights(land);
    }

    public static void Trains(LevelBuilder level)
    {
        var y = Floor + MonorailHeight + 0.6f;
        level.Path([new(-170, y, MonorailZ), new(130, y, MonorailZ)], speed: 24, loops: false,
            [.. Enumerable.Range(0, 5).Select(_ => Train.ToObject("Train"))]);
    }

    private static Shape Train => field ??= Vehicles.Carriage(Magenta).Move(0, 0, -13.2f).Repeat(3, Vector3.Forward * 13.2f);

    /// <summary>The launcher's ledge: a landing pad on a tower in the bay.</summary>
    private static void Rooftop(Landscape land)
    {
        const float Radius = 12f, Top = Ledge.Top;
        var center = new Vector3(0, 0, -4.4f);
        var pad = (Shape.Lathe(16, (8, WaterLevel - 3), (8, Top - 6), (Radius, Top - 1.2f), (Radius, Top)).Paint(Indigo)
            + Shape.Cylinder(8.2f, 1, 16).Move(0, Top - 8, 0).Repeat(4, Vector3.Down * 4.5f).Glow(Cyan)).Move(center)
            + Shape.Box(9, 1.2f, 26).Move(0, Top - 0.65f, -27).Paint(Indigo);
        land.Add(() => Ledge.ToObject(pad));

        var marks = Neon.Ring(10, 2.6f, 32).Paint(Ink) + Neon.Ring(8.2f, 0.16f, 32).Glow(Cyan)
            + Neon.Ring(5.9f, 0.4f, 32).Paint(Violet)
            + Neon.Stroke(0.28f, new(-0.6f, 9.6f), new(0, 10.4f), new(0.6f, 9.6f)).Move(0, 0, -0.02f).Around(24, Vector3.Forward)
                .Glow(Amber);
        marks += Neon.Ring(4.2f, 0.14f, 32).Glow(Magenta) + Neon.Ring(11.4f, 0.1f, 32).Move(0, 0, -0.02f).Glow(Cyan);
        var rim = Shape.Torus(Radius - 0.2f, 0.4f, 16, 4).Move(0, 0.1f, 0).Glow(Magenta)
            + (Shape.Cone(0.14f, 0.8f, 4, 0.1f).Paint(Palette.Steel) + Shape.Sphere(0.24f, 0).Move(0, 0.9f, 0).Glow(Cyan))
                .Move(0, 0, Radius - 0.4f).Turn(0, 11.25f, 0).Around(16).Where(face => MathF.Abs(face.Center.X) > 4);
        land.Build((marks.Turn(90, 0, 0).Move(0, 0.02f, 0) + rim).Move(center + Vector3.Up * Top), isSolid: false);
    }

    private static void Waterfront(Landscape land, List<Shape> spill)
    {
        const float Radius = 31f, Spring = 16f;
        var arch = Shape.Many(3, i => Neon.Ring(Radius + i * 1.7f, 1, 40, share: 0.5f).Turn(0, 0, 90).Glow(Tube(i))
                + Shape.Sheet(1, Spring).Move(Radius + i * 1.7f, -Spring / 2, 0).Mirror().Glow(Tube(i))).BothSides();
        land.Build(arch.Move(At(ShoreZ + 8, 0, Spring)), isSolid: false);
        // The name stands on the shore beside the arch, so that the airplane on the launcher is seen against the street.
        land.Build(Neon.Sign("NEON CITY", Magenta, Cyan, Ink).Scale(1.15f).Turn(20, -12, 0).Move(At(ShoreZ - 4, -48, 1)), isSolid: false);

        foreach (var (z, facing) in new[] { (ShoreZ, -1), (NearBankZ, 1), (FarBankZ, -1) })
        {
            land.Build(Shape.Box(1400, 0.5f, 0.6f).Move(0, Floor, z).Glow(Cyan), isSolid: false);
            spill.AddRange(Every(7, -140, 140).Select((x, i) => Neon.Pool(1, Tube(i % 3), 0.75f)
                .Scale(2.6f, 1, land.Between(16, 38)).Move(x, WaterLevel + 0.15f, z + facing * 4)));
        }

        var island = Shape.Cylinder(IslandRadius, 6, 12).Paint(Lawn) + Shape.Torus(IslandRadius, 0.7f, 12, 4).Move(0, 3, 0).Glow(Amber);
        land.Build(island.Move(At(IslandZ, IslandAside, -3)));

        (float X, float Z, float Radius)[] rounds = [(-14, 52, 12), (20, 44, 16), (-60, 10, 30), (50, -110, 30), (4, 432, 10)];
        foreach (var (number, (x, z, radius)) in rounds.Index())
        {
            var boat = Vehicles.Launch(Tube(number));
            land.Add(() => Sights.Circling(boat.ToObject("Boat"), new Vector3(x, WaterLevel, z), radius, 4, number * 110));
        }
    }

    /// <summary>Each road hangs from a pylon on its outer side, by a harp of glowing stays.</summary>
    private static void Bridges(Landscape land)
    {
        const float Middle = (NearBankZ + FarBankZ) / 2, Height = 46;
        foreach (var side in new[] { -1, 1 })
        {
            var foot = Beside(side, Middle, RoadWidth + 3);
            land.Build(Shape.Cone(2.2f, Height + 6, 4, 0.9f).Move(foot + Vector3.Down * 5).Paint(Violet, Palette.White));
            land.Build(Shape.Many(12, i => Shape.Beam(
                    foot + Vector3.Up * (Height - 16 + i / 2 * 3),
                    Beside(side, Middle + (i % 2 * 2 - 1) * (10 + i / 2 * 7), RoadWidth + 1.5f), 0.35f, sides: 3))
                .Paint(Cyan.WithAlpha(0), Magenta.WithAlpha(0)), isSolid: false);
        }
    }

    private static void BigWheel(Landscape land, List<Shape> spill, Vector3 foot)
    {
        const float Radius = 24f;
        const int Spokes = 12;
        var hub = foot + Vector3.Up * (Radius + 4);
        var wheel = (Neon.Ring(Radius, 0.9f).Glow(Magenta) + Neon.Ring(Radius * 0.6f, 0.6f).Glow(Cyan)).BothSides()
            + Shape.Many(Spokes, i => (Shape.Box(0.4f, Radius, 0.4f).Move(0, Radius / 2, 0)
                + Shape.Sphere(2, 0).Move(0, Radius, 0)).Glow(Tube(i)).Turn(0, 0, 360f * i / Spokes))
            + Shape.Sphere(2.6f).Glow(Lamplight);
        land.Add(() => wheel.ToObject("Big wheel", castsShadows: false).At(hub)
            .With(new Rotator { RotationVector = Vector3.Forward, Speed = 9 }));
        land.Build(Shape.Beam(Vector3.Zero, new Vector3(12, -Radius - 9, 0), 1.4f).Mirror().Move(hub + Vector3.Forward * 2.5f)
            .Paint(Palette.White));
        spill.Add(Neon.Halo(Radius * 1.5f, Magenta, 0.4f, sides: 16).Move(hub));
    }

    private static void Monorail(Landscape land) => land.Build((
        Shape.Box(360, 1.2f, 2).Paint(Palette.Steel) + Shape.Box(360, 0.35f, 2.2f).Glow(Amber)
        + Shape.Box(1.4f, MonorailHeight, 1.4f).Move(0, -MonorailHeight / 2, 0).InRow(8, 46).Paint(Palette.Steel))
        .Move(At(MonorailZ, 0, MonorailHeight)));

    /// <summary>
    /// A tunnel of light through downtown. Each hoop is an upright oval that stands on the pavements and bulges out to the
    /// towers' feet, so that its sides stay beyond the roads up to well over the height that flights keep: a flight comes low
    /// over the roads, and a side that came down through them would cut across the airplane as it passed.
    /// </summary>
    private static void Hoops(Landscape land)
    {
        const float Radius = 25f, Top = 46f;
        foreach (var (number, z) in Every(15, 556, 646).Index())
        {
            var (across, foot) = (HalfWidthAt(z) - 1, HalfWidthAt(z) - 3);
            var dip = MathF.Sqrt(1 - foot * foot / (across * across));
            var upright = Top / (1 + dip);
            var hoop = Shape.Torus(Radius, 1.1f, 8, 4).AlongZ().Scale(across / Radius, upright / Radius, 1)
                .Glow(Color.Lerp(Cyan, Magenta, number / 6f));
            land.Build(hoop.Move(At(z, 0, dip * upright)), isSolid: false);
        }
    }

    private static void Searchlights(Landscape land)
    {
        var beam = Shape.Cone(0.8f, 190, 6, 11).Where(face => MathF.Abs(face.Normal.Y) < 0.9f)
            .Paint(Cyan.WithAlpha(0.24f), Cyan.WithAlpha(0)).Turn(0, 0, 20);
        foreach (var (number, z) in Every(130, 230, 890).Index())
        {
            land.Add(() => beam.ToObject("Searchlight", Materials.Beam, castsShadows: false)
                .At(At(z, (number % 2 * 2 - 1) * 62)).Turned(0, number * 180, 0)
                .With(new Rotator { RotationVector = Vector3.Up, Speed = 16 + number * 3 }));
        }

        var airship = Vehicles.Airship(Palette.White, Magenta);
        land.Add(() => Sights.Circling(airship.ToObject("Airship", castsShadows: false), At(420, 0, 88), 55, 4, 70));
    }
}
