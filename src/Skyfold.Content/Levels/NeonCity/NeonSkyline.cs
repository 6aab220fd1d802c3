/*
 * Builds the skyline in two passes along z and then hangs a backdrop behind it. The first pass
 * puts a tower on either side of the avenue at each lot, many with a sign; the second scatters
 * tinted towers over a coarser grid around those lots. Both go through Raise, which turns a rank
 * made of Rise and a draw from the landscape into a kind of tower. The halos of the signs only go
 * into the caller's spill list, so the caller has to add that light to the land afterwards.
 */
using static Skyfold.Content.Avenue;
using static Skyfold.Content.NeonColors;

namespace Skyfold.Content;

/// <summary>The towers that wall the avenue, those that stand behind them, and the night sky over all.</summary>
internal static class NeonSkyline
{
    private const float LotSize = 24f, OuterLotSize = 40f;

    private static readonly string[] Words = ["HOTEL", "JAZZ", "PIZZA", "DISCO", "TAXI", "CAFE", "NEON"];

    /// <summary>Sets the towers behind back from those on the avenue.</summary>
    private static readonly Color Dimmed = new(0.72f, 0.66f, 0.88f);

    /// <summary>From the lowest to the tallest.</summary>
    private static readonly Prop[] Kinds =
    [
        Towers.Apartments(2, Violet, Cyan, Lamplight),
        Towers.Offices(3, Cobalt, Magenta, Cyan),
        Towers.Apartments(5, Indigo, Amber, Lamplight),
        Towers.Round(6, Violet, Cyan, Magenta),
        Towers.Apartments(8, Cobalt, Magenta, Amber),
        Towers.Offices(9, Violet, Cyan, Magenta),
        Towers.Pinstriped(54, Indigo, Cyan, Magenta),
        Towers.Offices(13, Indigo, Amber, Cyan),
        Towers.Round(12, Cobalt, Amber, Magenta),
        Towers.Pinstriped(82, Violet, Amber, Cyan),
    ];

    public static void Lay(Landscape land, List<Shape> spill)
    {
        // Index comes after Where, so the numbers run on over the river without a gap: z 388 is
        // lot 12 and z 532 is lot 13.
        foreach (var (number, z) in Every(LotSize, ShoreZ + 22, EndZ).Where(z => !IsOverRiver(z, margin: 11)).Index())
        {
            Frontage(land, spill, -1, z, 2 * number);
            Frontage(land, spill, 1, z, 2 * number + 1);
        }

        foreach (var z in Every(OuterLotSize, ShoreZ + 24, EndZ + 200).Where(z => !IsOverRiver(z, margin: 11)))
        {
            // Only the waterfront is seen from end to end.
            var reach = z < ShoreZ + 110 ? 520 : 180;
            foreach (var x in Every(OuterLotSize, -reach, reach).Select(x => x + land.Between(-8, 8)))
            {
                // Keeps clear of the avenue and its front row up to z 910; beyond that the rows
                // run straight across and close off the view.
                if (z > EndZ + 10 || MathF.Abs(x - MiddleAt(z)) > HalfWidthAt(z) + 2 * Towers.Side - 5)
                    Raise(land, new Vector3(x, Floor, z + land.Between(-3, 8)), Rise(z) * 5 + land.Between(0.5f, 5), Dimmed);
            }
        }

        var sky = Horizon.Of(Stars(), Moon(), FarTowers(1000, (4, 9), 150, Violet * 0.9f), FarTowers(800, (2, 5.5f), 120, Indigo));
        land.Add(() => Horizon.ToObject(sky));
    }

    /// <summary>From 0 at the water to 1 downtown, so that the city is seen tier above tier.</summary>
    private static float Rise(float z) =>
        Noise.Ramp(ShoreZ, 260, z) * (0.35f + 0.65f * Noise.Ramp(50, 150, MathF.Abs(z - (NearBankZ + FarBankZ) / 2)));

    private static Prop Raise(Landscape land, Vector3 foot, float rank, Color? tint = null)
    {
        // The fraction is dropped and only the top is clamped, so a rank must not be negative: 7.9
        // gives kind 7, and 10 gives the last, 9.
        var kind = Kinds[Math.Min((int)rank, Kinds.Length - 1)];
        land.Place(kind, foot, tint: tint);
        return kind;
    }

    private static void Frontage(Landscape land, List<Shape> spill, int side, float z, int number)
    {
        var foot = At(z, side * (HalfWidthAt(z) + Towers.Side / 2));
        var height = Raise(land, foot, Rise(z) * 3.5f + land.Between(0, 4)).Solid!.Bounds.Max.Y;
        // The tower already stands by now; lots 1, 4, 7 and so on merely go without a sign, on
        // alternating sides.
        if (number % 3 == 1)
            return;

        // Tall towers hang a sign out over the pavement; low ones carry it on the roof.
        var (word, hangs, color) = (Words[number % Words.Length], height > 30, Tube(number / 3));
        var sign = Neon.Sign(word, color, Tube(number / 3 + 1), Ink, readsDown: hangs).Scale(hangs ? 0.85f : 1);
        // Minus side points in over the avenue. A sign hangs only above a height of 30, which
        // keeps the upper limit over 21: a height of 31 allows 21 to 22.
        var place = foot + (hangs
            ? new Vector3(-side * (Towers.Side / 2 + 2.3f), land.Between(21, MathF.Min(height - 9, 34)), -7)
            : new Vector3(0, height + 3.8f, -8));
        land.Build(sign.Move(place), isSolid: false);
        var extents = sign.Bounds.Extents;
        spill.Add(Neon.Halo(1, color, 0.4f).Scale(extents.X + 6, extents.Y + 6, 1).Move(place + Vector3.Back * 2.8f));
    }

    private static Shape Stars() => Shape.Many(700, i =>
    {
        // The fourth power keeps most stars small: a noise value of 0.5 gives a size of about 2.3,
        // while 1 gives 7.5.
        var size = 2 + 5.5f * MathF.Pow(Noise.Cell(i, 1), 4);
        return Shape.Sheet(size * 1.6f, size * 1.6f).Turn(0, 0, 45).Paint(Color.White.WithAlpha(0.45f + Noise.Cell(i, 2) * 0.55f))
            .Move(0, 0, 2000).Turn(-5 - 45 * MathF.Pow(Noise.Cell(i, 3), 1.5f), 360 * Noise.Cell(i, 4), 0);
    });

    private static Shape Moon()
    {
        (float X, float Y, float Radius)[] craters = [(-38, 30, 22), (30, -22, 30), (-26, -48, 13), (44, 46, 11)];
        // Halo, disc and craters lie at different depths, 60, 0 and -30, so that these flat shapes
        // do not share a plane.
        var face = Neon.Halo(230, Color.Hex("#ff9be0"), 0.75f, sides: 28).Move(0, 0, 60) + Disc(100).Paint(Amber, Palette.White)
            + Shape.Combine(craters.Select(at => Disc(at.Radius).Move(at.X, at.Y, -30))).Paint(Color.Hex("#ffc980"), Lamplight);
        return face.Move(0, 0, 1500).Turn(-9.5f, 3, 0);

        static Shape Disc(float radius) => Neon.Halo(radius, Color.White, 1, sides: 28);
    }

    /// <summary>
    /// The count doubles as the seed, so rings with equal counts would share one.
    /// </summary>
    private static Shape FarTowers(float distance, FloatRange degrees, int count, Color wall) =>
        Horizon.Ring(distance, degrees, count, seed: count, (i, height) =>
            Shape.Sheet(28, height).Move(0, height / 2, 0).Paint(wall.WithAlpha(0), wall)
            + Shape.Many(3, row => Shape.Sheet(8 + 14 * Noise.Cell(i, row), 1.6f).Move(0, height * (0.88f - row * 0.13f), -14)
                .Paint(Tube(i % 3).WithAlpha(0.75f - row * 0.2f))));
}
