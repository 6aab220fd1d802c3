/*
 * Lays out the avenue at ground level and sends cars round it. Lay hands the landscape a solid
 * ground, a flat mesh of painted streets over it, and rows of lamps, shrubs and palms, while the
 * light these throw goes into the caller's spill list. Traffic stands apart and gives the level
 * builder two closed loops of cars. The roads and what lines them are placed with Beside, where
 * side is -1 or 1 and the offset counts outward from a road's inner edge, so one description
 * serves both sides.
 */
using static Skyfold.Content.Avenue;
using static Skyfold.Content.NeonColors;

namespace Skyfold.Content;

/// <summary>The city's ground: its two banks, the avenue's roads, gardens and squares, and what lights and travels them.</summary>
internal static class NeonStreets
{
    /// <summary>
    /// FarEndZ bounds only the solid ground; roads, gardens, lamps and traffic stop at EndZ.
    /// </summary>
    private const float BankHalfWidth = 1100f, FarEndZ = 1900f, QuayDepth = 8f;
    private const float LampSpacing = 24f;

    private static readonly int[] Sides = [-1, 1];

    private static readonly Prop Lamp = new(
        "Street lamp",
        Shape.Cone(0.28f, 6.5f, 3, 0.16f).Paint(Palette.Steel) + Shape.Sphere(0.75f, 0).Move(0, 7, 0).Glow(Lamplight))
    {
        CastsShadows = false, DrawDistance = 480,
    };

    /// <summary>Lit from within, in whatever colour it is tinted.</summary>
    private static readonly Prop Shrub = new(
        "Shrub",
        Shape.Many(3, i => Shape.Sphere(1.3f - i * 0.25f, 0).Move(i % 2 * 1.4f, 0.7f, i / 2 * 1.4f))
            .Paint(Color.White.WithAlpha(0.6f) * 0.4f, Color.White.WithAlpha(0.3f)).Mottle(0.12f))
    {
        CastsShadows = false, DrawDistance = 300,
    };

    private static readonly Prop[] Palms = [Palm(Lime, Cyan), Palm(Magenta, Amber)];

    /// <summary>
    /// Order matters: Traffic scales its noise by Length - 0.5, here 4.5, so with even noise from 0
    /// to 1 each car gets about 22 in 100 and the last entry, the bus, about 11.
    /// </summary>
    private static readonly Shape[] Cars =
        [Vehicles.Car(Amber), Vehicles.Car(Magenta), Vehicles.Car(Palette.White), Vehicles.Car(Cyan), Vehicles.Bus(Palette.Red)];

    /// <summary>What airplanes come down on: the banks, and the two bridges between them.</summary>
    private static Shape Ground => field ??= Bank(ShoreZ, NearBankZ) + Bank(FarBankZ, FarEndZ)
        + Shape.Combine(Sides.Select(side => Lane(side, NearBankZ, FarBankZ, -0.5f, RoadWidth + 2, 0))).Paint(Paving);

    public static void Lay(Landscape land, List<Shape> spill)
    {
        // Of the two ground meshes this one alone carries a collider, made from the very shape
        // that is drawn.
        land.Add(() => Ground.ToObject("Ground", castsShadows: false).With(new MeshCollider { Mesh = Ground.ToMesh() }));
        var paint = Shape.Combine(Sides.Select(Road)) + Garden(ShoreZ + 2, NearBankZ - 2) + Garden(FarBankZ + 2, EndZ)
            + Square(RobotSquareZ, 24, Magenta, Cyan) + Square(PowerSquareZ, 18, Lime, Amber)
            + Square(SpireSquareZ, 23, Cyan, Magenta);
        paint += Shape.Combine(new[] { 96f, 162f, 358f, 402f, 548f, 640f, 776f }.SelectMany(z => Sides.Select(side => Crossing(side, z))));
        land.Add(() => paint.ToObject("Streets", castsShadows: false));

        // The running number, not z, picks the colours. Lamp 4, for example, gets shrub tint 4 % 3
        // = 1, palm 4 / 3 % 2 = 1 and palm light 4 % 2 = 0, so the palm kind changes after every
        // third lamp.
        foreach (var (number, z) in Every(LampSpacing, ShoreZ + 8, EndZ).Index())
        {
            foreach (var side in Sides)
            {
                land.Place(Lamp, Beside(side, z, RoadWidth + 1));
                spill.Add(Neon.Pool(10, Amber, 0.42f).Move(Beside(side, z, RoadWidth - 1, 0.4f)));
                spill.Add(Neon.Halo(2.8f, Amber, 0.8f, sides: 8).Move(Beside(side, z - 0.9f, RoadWidth + 1, 7)));
                // Planting stands half way between two lamps, so it is that point which is tested.
                // Lamps and their light are already placed by now and therefore continue over the
                // bridges, where nothing may grow.
                if (IsOverRiver(z + LampSpacing / 2, margin: 3))
                    continue;
                land.Place(Shrub, Beside(side, z + LampSpacing / 2, -2.4f), land.Between(0, 360), tint: Tube(number % 3));
                spill.Add(Neon.Pool(5.5f, Tube(number % 3), 0.45f).Move(Beside(side, z + LampSpacing / 2, -2.4f, 0.5f)));
                var foot = Beside(side, z + LampSpacing / 2, RoadWidth + 3);
                land.Place(Palms[number / 3 % 2], foot, land.Between(0, 360), land.Between(0.9f, 1.2f));
                spill.Add(Neon.Pool(9, Tube(number % 2), 0.4f).Move(foot + Vector3.Up * 0.45f));
            }
        }
    }

    /// <summary>
    /// Each lane is one loop: up the right road and back down the left. Flights come low over the roads, so a car gives way
    /// where it comes between the camera and the airplane, as a rival does.
    /// </summary>
    public static void Traffic(LevelBuilder level)
    {
        // The offsets 2.6 and 7.4 put one lane on either side of the dashed line, which Road draws
        // from 4.8 to 5.2.
        foreach (var (outward, speed, count) in new[] { (2.6f, 19f, 34), (7.4f, 13f, 42) })
        {
            float[] stations = [.. Every(18, ShoreZ + 6, EndZ)];
            // Enumerable.Reverse yields a reversed sequence and leaves stations alone, where
            // stations.Reverse() may bind to the span method that turns the array round in place.
            Vector3[] loop =
                [.. stations.Select(z => Beside(1, z, outward)), .. Enumerable.Reverse(stations).Select(z => Beside(-1, z, outward))];
            level.Path(loop, speed, loops: true, [.. Enumerable.Range(0, count).Select(i => Fading(
                Cars[(int)(Noise.Cell(i, count) * (Cars.Length - 0.5f))].ToObject("Car", castsShadows: false)))]);
        }
    }

    private static SceneObject Fading(SceneObject car)
    {
        foreach (var renderer in car.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.CameraFading = CameraFading.Standing;
        return car;
    }

    private static Shape Bank(float fromZ, float toZ) =>
        Shape.Box(2 * BankHalfWidth, QuayDepth, toZ - fromZ).Move(0, Floor - QuayDepth / 2, (fromZ + toZ) / 2).Paint(Paving);

    private static Shape Lane(int side, float fromZ, float toZ, float inner, float outer, float height) =>
        Ribbon(fromZ, toZ, z => Beside(side, z, inner, height), z => Beside(side, z, outer, height));

    private static Shape Road(int side) =>
        Lane(side, ShoreZ + 1, EndZ, 0, RoadWidth, 0.08f).Paint(Asphalt)
        + Lane(side, ShoreZ + 1, EndZ, -0.3f, 0.3f, 0.2f).Glow(Cyan)
        + Lane(side, ShoreZ + 1, EndZ, RoadWidth - 0.3f, RoadWidth + 0.3f, 0.2f).Glow(Magenta)
        + Shape.Combine(Every(9, ShoreZ + 4, EndZ).Select(z => Lane(side, z, z + 4, 4.8f, 5.2f, 0.2f))).Glow(Lamplight);

    /// <summary>
    /// Five stripes 1 unit wide at a pitch of 1.8, the first from 0.9 to 1.9 and the last from 8.1
    /// to 9.1.
    /// </summary>
    private static Shape Crossing(int side, float z) =>
        Shape.Many(5, i => Lane(side, z, z + 4.5f, 0.9f + i * 1.8f, 1.9f + i * 1.8f, 0.26f)).Paint(Palette.White);

    /// <summary>Lawn with a walk down its middle, whose chevrons point the way.</summary>
    private static Shape Garden(float fromZ, float toZ) =>
        Ribbon(fromZ, toZ, z => Beside(-1, z, 0, 0.06f), z => Beside(1, z, 0, 0.06f))
            .Paint(face => Lawn * ((int)((face.A.Z - fromZ + 1) / 6) % 2 == 0 ? 1 : 0.88f))
        + Ribbon(fromZ, toZ, z => At(z, -4, 0.14f), z => At(z, 4, 0.14f)).Paint(Indigo)
        + Shape.Combine(Every(11, fromZ + 5, toZ - 4).Select((z, i) =>
            Neon.Stroke(0.9f, new(-2.5f, -1.4f), new(0, 1.4f), new(2.5f, -1.4f)).Turn(90, 0, 0).Move(At(z, 0, 0.22f))
                .Glow(Color.Lerp(Cyan, Magenta, MathF.Abs(i % 8 - 4) / 4f))));

    /// <summary>
    /// Drawn upright and then laid flat by the quarter turn, which makes -z point up; the -0.08
    /// thus lifts the glowing rings above the paving. The angle gives 24 wedges of 15 degrees, and
    /// the + 24 keeps the number positive before the cast: -7.5 degrees gives 23 and 7.5 gives 24,
    /// where both would otherwise cut to 0 and share a colour.
    /// </summary>
    private static Shape Square(float z, float radius, Color rim, Color heart) => (
        Neon.Ring(radius / 2, radius).Paint(face => (int)(MathF.Atan2(face.Center.X, face.Center.Y) / MathF.Tau * 24 + 24) % 2 == 0
            ? Indigo : Violet)
        + (Neon.Ring(radius, 0.9f).Glow(rim) + Neon.Ring(radius * 0.7f, 0.6f).Glow(heart)
            + Neon.Ring(radius * 0.4f, 0.6f).Glow(rim)).Move(0, 0, -0.08f)).Turn(90, 0, 0).Move(At(z, 0, 0.3f));

    private static Prop Palm(Color tips, Color heart)
    {
        var frond = Shape.Sheet(new(0, 0, 0), new(-0.9f, 0.9f, 2), new Vector3(0.9f, 0.9f, 2))
            + Shape.Sheet(new(-0.9f, 0.9f, 2), new(0, -0.7f, 4.6f), new Vector3(0.9f, 0.9f, 2));
        // The tint must come before Around, for only then does point.Z measure the way along the
        // frond, from heart at the stem to tips further out.
        var crown = frond.BothSides().Tint((point, _) => Color.Lerp(heart * 0.7f, tips, point.Z / 3).WithAlpha(0.3f)).Around(7);
        return new("Palm", Shape.Cone(0.55f, 7, 4, 0.3f).Paint(Violet, heart) + crown.Move(0, 7, 0))
        {
            CastsShadows = false, DrawDistance = 480,
        };
    }
}
