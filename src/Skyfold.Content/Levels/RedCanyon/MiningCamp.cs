using static Skyfold.Content.Carpentry;

namespace Skyfold.Content;

/// <summary>The gold mine that Red Canyon's race ends at: two pit-head towers, a sign of picks and gold, and a cart track.</summary>
internal static class MiningCamp
{
    private const float Sleeper = 3f;

    /// <summary>
    /// A pit-head tower on each side of x = 0, joined at <paramref name="lintel"/> by a beam that carries the mine's sign over
    /// a banner of gold and coal; it faces -z. The beam is low enough to be seen under the counters at the top of the screen
    /// as the airplane comes in, and high enough for most flights to pass under.
    /// </summary>
    public static Shape Gate(float width, float height, float lintel)
    {
        var beam = Shape.Box(width + 8, 2.2f, 1.8f, 0.2f).Move(0, lintel, 0).Paint(Palette.DarkWood);
        var lanterns = Shape.Many(2, i => Lantern().Move(i * 44 - 22, lintel - 1.1f, -1.2f));
        return Headframe(height).Move(width / 2, 0, 0).Mirror() + beam + lanterns + FinishLine.Banner(width - 4, 1.9f, Palette.Gold, Palette.Charcoal).Move(0, lintel - 2.7f, -0.5f)
            + Sign().Scale(0.6f).Move(0, lintel - 2.7f, -1.4f);
    }

    /// <summary>The line on the ground, two rows of gold and coal squares across the way around the origin.</summary>
    public static Shape Line(float width) => GroundCover.Chequers((int)(width / 4), 2, 4, Palette.Gold, Palette.Charcoal);

    /// <summary>A track across the way, around the origin, cut short enough to follow the ground when draped.</summary>
    public static Shape Track(float width)
    {
        var count = (int)(width / Sleeper);
        var piece = Shape.Box(1.1f, 0.3f, 4.4f).Move(0, 0.15f, 0).Paint(Palette.DarkWood)
            + Shape.Box(Sleeper + 0.05f, 0.35f, 0.35f).Move(0, 0.45f, 1.4f).Repeat(2, Vector3.Back * 2.8f).Paint(Palette.Steel);
        return Shape.Many(count, i => piece.Move((i + 0.5f - count / 2f) * Sleeper, 0, 0));
    }

    /// <summary>An ore cart on y = 0, heaped with gold-flecked rock, running along x.</summary>
    public static Shape Cart()
    {
        var wheel = Shape.Cylinder(0.6f, 0.3f, 8).AlongZ().Paint(Palette.Charcoal);
        return Block(3.6f, 1.9f, 2.6f, 0.15f).Taper(1.2f).Move(0, 0.8f, 0).Paint(CanyonColors.Rust * 0.8f, CanyonColors.Rust)
            + Shape.Box(4.1f, 0.3f, 3.1f).Move(0, 2.8f, 0).Paint(Palette.Steel)
            + wheel.Move(1.1f, 0.6f, 1.4f).Mirror().Repeat(2, Vector3.Back * 2.8f)
            + Shape.Lump(1.5f, seed: 2, detail: 0).Scale(1.2f, 0.6f, 0.9f).Move(0, 2.9f, 0).Paint(Palette.Gold)
            + Shape.Lump(0.8f, seed: 5, detail: 0).Move(-0.8f, 3.3f, 0.3f).Paint(CanyonColors.Wine);
    }

    /// <summary>A miner's hut of boards under a sloping tin roof, its door towards -z.</summary>
    public static Shape Shack(Color boards) =>
        Shape.Extrude(6, (-4, 0), (-4, 5.4f), (4, 4.2f), (4, 0)).Paint(boards * 0.9f, boards)
        + Shape.Box(9.6f, 0.3f, 7.4f).Turn(0, 0, -8.5f).Move(0, 5.05f, 0).Paint(Palette.Steel)
        + Shape.Box(1.8f, 3.4f, 0.2f).Move(-1.6f, 1.7f, -3.05f).Paint(Palette.DarkWood)
        + Window(1.5f, 1.3f, Palette.PaleWood).Move(1.8f, 2.6f, -3.05f)
        + Shape.Cylinder(0.35f, 2.2f, 6).Move(2.6f, 5.6f, 1.4f).Paint(Palette.Charcoal);

    /// <summary>A spoil heap of the rock dug out, glinting where gold was missed.</summary>
    public static Shape OreHeap(int seed) =>
        Shape.Lump(1, seed, detail: 1, roughness: 0.2f).Scale(5, 2.4f, 4).Paint(CanyonColors.Wine, CanyonColors.Rust)
            .Paint(Palette.Gold, face => Noise.Cell((int)(face.Center.X * 3), (int)(face.Center.Z * 3), seed) > 0.8f);

    /// <summary>Four timber legs leaning in under a winding wheel, standing on y = 0 around x = 0.</summary>
    public static Shape Headframe(float height)
    {
        var (foot, head) = (4.2f, 1.9f);
        var legs = Shape.Many(4, i =>
            Shape.Beam(new Vector3(i % 2 * 2 - 1, 0, i / 2 * 2 - 1) * foot, new Vector3((i % 2 * 2 - 1) * head, height,
                (i / 2 * 2 - 1) * head), 1.3f));
        var braces = Shape.Many(3, level =>
        {
            var (low, high) = (height * level / 3.2f, height * (level + 1) / 3.2f);
            var (lowSpread, highSpread) = (float.Lerp(foot, head, low / height), float.Lerp(foot, head, high / height));
            return Shape.Beam(new Vector3(-lowSpread, low, -lowSpread), new Vector3(highSpread, high, -highSpread), 0.5f)
                + Shape.Beam(new Vector3(lowSpread, low, -lowSpread), new Vector3(-highSpread, high, -highSpread), 0.5f)
                + Shape.Box(2 * highSpread, 0.5f, 0.5f).Move(0, high, -highSpread);
        }).Around(2);
        var wheel = Shape.Torus(4, 0.7f, 14, 4).Turn(0, 0, 90).Turn(0, 90, 0)
            + Shape.Many(3, i => Shape.Box(0.4f, 8, 0.4f).Turn(0, 0, i * 60));
        return legs.Paint(Palette.DarkWood) + braces.Paint(Palette.Wood)
            + Shape.Box(2 * head + 1.4f, 0.8f, 2 * head + 1.4f).Move(0, height, 0).Paint(Palette.DarkWood)
            + wheel.Move(0, height + 4.2f, 0).Paint(Palette.Red)
            + Shape.Box(0.6f, 4.2f, 0.6f).Move(0, height + 2.1f, 0).Paint(Palette.DarkWood);
    }

    /// <summary>
    /// A board of planks with two picks standing on it either side of a gold nugget, facing -z. The picks stand upright rather
    /// than crossed, since an X over the finish line reads as "closed" at the moment of winning.
    /// </summary>
    private static Shape Sign()
    {
        var planks = Shape.Many(4, i => Shape.Box(13, 1.9f, 0.6f).Move(0, i * 2 - 3, 0).Paint(i % 2 == 0 ? Palette.PaleWood : Palette.Wood));
        var pick = Shape.Box(0.55f, 8.4f, 0.3f).Paint(Palette.DarkWood)
            + Shape.Extrude(0.4f, (-3.1f, -0.9f), (-3.3f, -0.4f), (0, 0.9f), (3.3f, -0.4f), (3.1f, -0.9f), (0, 0.1f))
                .Move(0, 3.7f, 0).Paint(Palette.Steel);
        var picks = pick.Scale(0.8f, 0.9f, 1).Move(3.3f, 0, -0.55f).Mirror();
        var nugget = Shape.Lump(2.2f, seed: 3, detail: 0).Scale(1.25f, 1, 0.5f).Move(0, -0.5f, -0.9f).Paint(Palette.Gold);
        return planks + picks + nugget + Shape.Box(0.3f, 3, 0.3f).Move(0, 4.6f, 0).InRow(2, 8).Paint(Palette.Charcoal);
    }

    private static Shape Lantern() =>
        Shape.Box(1.2f, 1.6f, 1.2f).Move(0, -0.8f, 0).Paint(Palette.Yellow)
        + Shape.Cone(1, 0.7f, 4).Turn(0, 45, 0).Paint(Palette.Charcoal)
        + Shape.Box(0.15f, 1.1f, 0.15f).Move(0, 0.55f, 0).Paint(Palette.Charcoal);
}
