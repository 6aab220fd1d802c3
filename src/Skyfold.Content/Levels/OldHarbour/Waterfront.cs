/*
 * Assembles the harbour's fixed structures from simple painted solids. Quay, Landing and Pier take
 * two corners of the map and return a shape already in place with its top at Deck; Landing lays
 * its planks on a Quay. The others are modelled around their own origin, for the caller to move.
 * Parts are mostly built centred and then repeated, mirrored or turned, so the order of those
 * calls decides where they end up. Faces that stay covered or turned away are often filtered out.
 */
using static Skyfold.Content.Carpentry;
using static Skyfold.Content.HarbourBay;
using static Skyfold.Content.HarbourColors;

namespace Skyfold.Content;

/// <summary>What the harbour's builders put in the water: quays, piers, gantries and the lifting bridge.</summary>
internal static class Waterfront
{
    /// <summary>
    /// How far structures reach below their own zero level, which is the deck for Quay and Pier but
    /// the sea for Fort and LiftingBridge. Changing it moves the feet of them all.
    /// </summary>
    private const float Draught = 6;

    /// <summary>A paved stone quay between two corners of the map.</summary>
    public static Shape Quay(float left, float near, float right, float far, Color paving)
    {
        const float Flagstone = 7;
        var (width, length) = (right - left, far - near);
        // Rounding down makes the flags 7 or larger, stretched to fill the quay: a width of 30
        // gives 4 flags of 7.5. Both sides must measure at least 7, since a shorter one gives zero
        // flags to divide by.
        var (across, along) = ((int)(width / Flagstone), (int)(length / Flagstone));
        var flag = Shape.Sheet(width / across, length / along).Turn(90, 0, 0);
        // The remainder of i is the column and the quotient the row, with 0.5 added to reach the
        // flag's middle. With 4 across a width of 30, i = 5 is column 1 of row 1, at x = (1.5 / 4
        // - 0.5) * 30 = -3.75.
        var top = Shape.Many(across * along, i => flag.Paint(paving * (0.94f + 0.09f * Noise.Cell(i, across)))
            .Move(((i % across + 0.5f) / across - 0.5f) * width, 0, ((i / across + 0.5f) / along - 0.5f) * length));
        // The block's top face is dropped because the flags take its place.
        var wall = Block(width, Draught, length).Where(face => face.Normal.Y < 0.5f).Move(0, -Draught, 0)
            .Paint(Cypress * 0.7f, Cliff * 1.1f);
        return (top + wall + Edge(width).OnEnds(length) + Edge(length).OnSides(width))
            .Move(left + width / 2, Deck, near + length / 2);

        // The kerb is 1 longer than its side, so that kerbs meet at the corners. Posts stand 10.5
        // apart, one more than the whole elevens in the length: 40 gives 4 posts spanning 31.5,
        // and the row never outgrows the side. The face filter applies to the posts and the
        // timbers below them, not to the kerb.
        static Shape Edge(float length) => Shape.Box(length + 1, 0.9f, 1.2f).Paint(Palette.White).Move(0, -0.2f, 0)
            + (Shape.Cone(0.35f, 1.1f, 4, 0.55f).Paint(Palette.Charcoal)
                + Shape.Box(0.8f, 4, 0.6f).Move(0, -2.4f, -0.5f).Paint(Palette.DarkWood))
            .Where(face => face.Normal is { Y: > -0.5f, Z: < 0.5f }).InRow((int)(length / 11) + 1, 10.5f);
    }

    /// <summary>
    /// The lighthouse's landing stage between two corners of the map: a stone rim round a deck of planks, with a yellow line
    /// where the planks begin and bollards on the rim.
    /// </summary>
    public static Shape Landing(float left, float near, float right, float far)
    {
        const float Rim = 2.6f, Pitch = 1.25f;
        // The rim is taken off both sides, so each dimension of the landing has to exceed 5.2 with
        // room left for at least one plank along z.
        var (width, length) = (right - left - 2 * Rim, far - near - 2 * Rim);
        // Rounded down, so planks are at least Pitch wide and fill the deck exactly: a length of
        // 21 gives 16 planks of 1.31, each with a gap of 0.12.
        var planks = (int)(length / Pitch);
        var deck = Shape.Many(planks, i => Shape.Box(width, 0.3f, length / planks - 0.12f)
            .Where(face => face.Normal.Y > 0.5f || face.Normal.Z < -0.5f)
            .Paint(Color.Lerp(Palette.Wood, Palette.PaleWood, 0.35f + 0.5f * Noise.Cell(i, 5)))
            .Move(0, 0.15f, ((i + 0.5f) / planks - 0.5f) * length));
        // A line is 0.6 wide and centred 0.3 outside the planks, so it lies on the rim and just
        // touches them. The end lines are 1.2 longer to cover the corners.
        var lines = (Line(width + 1.2f).OnEnds(length + 0.6f) + Line(length).OnSides(width + 0.6f)).Paint(Palette.Yellow);
        return Quay(left, near, right, far, Limestone)
            + (deck + lines).Move((left + right) / 2, Deck, (near + far) / 2);

        static Shape Line(float length) => Shape.Box(length, 0.34f, 0.6f).Move(0, 0.17f, 0);
    }

    /// <summary>
    /// A round sea fort on y = 0, the level of the sea: a sloping wall with a gun deck behind its battlements, cannon
    /// towards -x and a keep that flies the harbour's flag.
    /// </summary>
    public static Shape Fort(float radius)
    {
        // Shared by the wall, gun deck, battlements and guns, which line up only while they use
        // the same number. See the guns below before changing it.
        const int Sides = 14;
        const float Wall = 9, Keep = 8;
        var keepRadius = radius * 0.42f;
        var wall = Shape.Lathe(Sides, (radius + 1.4f, -Draught), (radius, Wall - 1), (radius + 0.5f, Wall - 0.6f),
                (radius + 0.5f, Wall), (radius - 1.6f, Wall))
            .Paint(face => face.Center.Y > Wall - 1.2f ? Palette.Cream : Color.Lerp(Cliff, Limestone, 0.45f)).Mottle(0.04f);
        var battlements = Block(2.6f, 1.8f, 1.4f).Move(0, Wall, radius - 0.3f).Turn(0, 360f / Sides / 2, 0)
            .Around(Sides).Paint(Palette.Cream);
        var gunDeck = Shape.Cylinder(radius - 1.5f, 0.4f, Sides).Move(0, Wall - 0.4f, 0).Paint(Limestone * 0.92f);
        var keep = Shape.Lathe(10, (keepRadius, Wall), (keepRadius * 0.94f, Wall + Keep), (keepRadius + 0.6f, Wall + Keep),
                (keepRadius + 0.6f, Wall + Keep + 0.5f), (keepRadius - 1.2f, Wall + Keep + 0.5f))
            .Paint(face => face.Center.Y > Wall + Keep - 0.1f ? Palette.Cream : Limestone).Mottle(0.04f)
            + Block(1.6f, 1.3f, 1.1f).Move(0, Wall + Keep + 0.5f, keepRadius).Around(8).Paint(Palette.Cream)
            + Arch(1.6f, 2.6f, 0.4f).Move(0, Wall + 2.6f, -keepRadius * 0.97f).Around(4).Paint(Palette.Navy);
        var cannon = Shape.Cylinder(0.42f, 3.4f, 6).AlongZ().Move(0, 0, 1.1f).Paint(Palette.Charcoal)
            + Shape.Box(1.4f, 0.8f, 1.8f).Move(0, -0.6f, 0).Paint(Palette.DarkWood);
        // Guns stand half a step and one and a half steps either side of -x, at 12.9 and 38.6
        // degrees. Battlements sit at odd multiples of 12.9 degrees from +z, so one falls exactly
        // on -x (7 * 12.86 = 90) and the guns look out between them. With 12 sides the two would
        // coincide.
        var guns = Shape.Many(4, i =>
        {
            var (sin, cos) = MathF.SinCos((i - 1.5f) * MathF.Tau / Sides);
            var outward = new Vector3(-cos, 0, sin);
            return cannon.Turn(Rotations.Look(outward)).Move(outward * (radius - 1.4f) + Vector3.Up * (Wall + 0.8f));
        });
        // The crown of the keep, 17.5 up. It has to equal the last height in the keep's profile,
        // or the mast floats or sinks.
        var top = Wall + Keep + 0.5f;
        var flag = Shape.Cone(0.18f, 9, 4).Move(0, top, 0).Paint(Palette.White)
            + Shape.Sphere(0.35f, 0).Move(0, top + 9, 0).Paint(Palette.Gold)
            + (Shape.Box(5, 1.1f, 0.15f).Move(2.5f, top + 8, 0).Paint(Palette.Red)
                + Shape.Box(5, 1.1f, 0.15f).Move(2.5f, top + 6.9f, 0).Paint(Palette.White)
                + Shape.Box(5, 1.1f, 0.15f).Move(2.5f, top + 5.8f, 0).Paint(Palette.Red));
        // The gate is made on the +z side and then turned to -x, whereas the landing in front of
        // it is placed on -x directly. The landing's inner end lies inside the sloping wall, so no
        // gap shows.
        var gate = Arch(3.2f, 4.4f, 0.6f).Move(0, 0.4f, radius + 0.9f).Turn(Rotations.Look(Vector3.Left)).Paint(Palette.DarkWood)
            + Shape.Box(6, 0.5f, 5).Move(-radius - 3.4f, 0.2f, 0).Paint(Palette.Wood);
        return wall + battlements + gunDeck + keep + guns + flag + gate;
    }

    /// <summary>The light at the end of a mole, a squat tower striped in <paramref name="paint"/> and white.</summary>
    public static Shape HarbourLight(Color paint) =>
        Shape.Lathe(8, (2.2f, 0), (1.9f, 2), (1.5f, 8))
            .Paint(face => (int)(face.Center.Y / 2.6f) % 2 == 0 ? paint : Palette.White)
        + Shape.Cylinder(2.1f, 0.4f, 8).Move(0, 8, 0).Paint(Palette.Charcoal)
        + Shape.Cylinder(1, 1.6f, 6).Move(0, 8.4f, 0).Paint(Palette.Gold, Palette.Cream)
        + Shape.Cone(1.4f, 1.2f, 6).Move(0, 10, 0).Paint(paint);

    /// <summary>A ring buoy on its post, on y = 0 and facing -z.</summary>
    public static Shape Lifebuoy { get; } = Block(0.4f, 3.2f, 0.4f).Paint(Palette.White)
        + Shape.Torus(0.9f, 0.28f, 12, 4).Turn(90, 0, 0).Striped(4, Palette.Red, Palette.White).Move(0, 2.2f, -0.4f);

    /// <summary>A coil of mooring rope on y = 0.</summary>
    public static Shape Coil { get; } = Shape.Many(3, i => Shape.Torus(1.1f - i * 0.25f, 0.22f, 10, 3).Move(0, 0.2f + i * 0.3f, 0))
        .Paint(Palette.Straw);

    /// <summary>A stack of slatted pots for lobster, on y = 0.</summary>
    public static Shape Pots { get; } = Shape.Many(3, i => Block(1.8f, 1.3f, 1.4f, 0.1f).Paint(Palette.Teal * 0.8f, Palette.Teal)
            .Move(i == 2 ? 0.2f : (i - 0.5f) * 1.9f, i == 2 ? 1.3f : 0, 0))
        + Shape.Lump(0.45f, detail: 0).Move(1.6f, 0.4f, 1.1f).Paint(Palette.Orange);

    /// <summary>Planks on piles between two corners of the map.</summary>
    public static Shape Pier(float left, float near, float right, float far)
    {
        var (width, length) = (right - left, far - near);
        // Planking lays its boards along z, so a pier that is longer in x is built with its sides
        // swapped and then turned: 30 by 6 becomes Planking(6, 30) turned by 90 degrees.
        var pier = width > length ? Planking(length, width).Turn(0, 90, 0) : Planking(width, length);
        return pier.Move(left + width / 2, Deck, near + length / 2);

        static Shape Planking(float width, float length)
        {
            // The piles include one at each end, so their spacing divides by one less than their
            // number: a length of 20 gives 13 planks and 4 piles 6.67 apart. The length must be at
            // least 6, or there is a single pile and the divisor is zero.
            var (planks, piles) = ((int)(length / 1.5f), (int)(length / 6) + 1);
            return Shape.Many(planks, i => Shape.Box(width + Noise.Cell(i, 1) * 0.6f, 0.5f, length / planks - 0.1f)
                    .Where(face => face.Normal.Y > 0.5f || face.Normal.Z < -0.5f || face.Normal.X > 0.5f)
                    .Paint(Color.Lerp(Palette.Wood, Palette.PaleWood, Noise.Cell(i, 2)))
                    .Move(0, -0.25f, ((i + 0.5f) / planks - 0.5f) * length))
                + Shape.Cone(0.5f, Draught + 1, 5, 0.45f).Paint(face => face.Normal.Y > 0.5f ? Palette.White : Palette.DarkWood)
                    .Move(width / 2, -Draught, -length / 2).Repeat(piles, Vector3.Forward * length / (piles - 1)).Mirror();
        }
    }

    /// <summary>A ship-to-shore crane on y = 0, whose raised boom reaches out towards -x.</summary>
    public static Shape Gantry(Color paint, float boomDegrees)
    {
        const float Height = 34, Gauge = 7, Boom = 40;
        var frame = Block(1.7f, Height, 1.7f).Move(Gauge, 0, 0).Mirror() + Shape.Box(2 * Gauge, 1.7f, 1.4f).Move(0, 15, 0)
            + Shape.Beam(new(-Gauge, 15, 0), new(0, Height, 0), 0.9f).Mirror()
            + Shape.Beam(new(-Gauge, Height, 0), new(-Gauge + 2, Height + 15, 5), 1.1f);
        var (hinge, apex) = (new Vector3(-Gauge, Height + 1, 0), new Vector3(-Gauge + 2, Height + 15, 0));
        // Zero degrees is a level boom and larger angles lift it. At 60 the reach is (-20, 34.6),
        // which puts the tip at x = -27, y = 69.6. The boom's beams and two of the stays are
        // fractions of this vector, so they follow the angle.
        var reach = Rotations.Euler(0, 0, -boomDegrees).Rotate(Vector3.Left * Boom);
        var boom = Shape.Many(5, i => Shape.Beam(hinge + reach * i / 5, hinge + reach * (i + 1) / 5, 2.4f)
            .Paint(i % 2 == 0 ? paint : Palette.White));
        var stays = Shape.Beam(apex, hinge + reach * 0.9f, 0.35f) + Shape.Beam(apex, hinge + reach * 0.5f, 0.35f)
            + Shape.Beam(apex, new(18, Height + 2, 0), 0.35f);
        // Half the crane is built at z = -5 and mirrored in z for the other half. The mast in
        // `frame` leans 5 towards +z, so after this move both masts meet at `apex`, where the
        // stays begin.
        var side = frame.Move(0, 0, -5);
        return (side + side.Scale(1, 1, -1) + Shape.Box(28, 2.4f, 11.5f).Move(6, Height + 1, 0)).Paint(paint * 0.88f, paint)
            + boom + (stays + Block(2.8f, 2, 15, 0.3f).Move(Gauge, 0, 0).Mirror()).Paint(Palette.Charcoal)
            + Block(10, 5, 8, 0.4f).Move(10, Height + 2, 0).Paint(Palette.White)
            + Block(4, 3.6f, 4, 0.3f).Move(-3, Height - 3.8f, -4).Paint(Palette.Window);
    }

    /// <summary>Two towers on y = 0, with the leaves raised between them and a road running off along x.</summary>
    public static Shape LiftingBridge()
    {
        // Tower is the distance from the middle of the bridge to the centre of each tower. Road is
        // the height of the roadway, which the leaf, the approach and the tower's bands and
        // windows share.
        const float Tower = 33, Height = 46, Road = 12, Leaf = 25, Side = 11;
        var turret = Shape.Cone(1.7f, Height + 3, 6, 1.7f).Paint(Palette.White)
            + Shape.Cone(2.3f, 6, 6).Move(0, Height + 3, 0).Paint(Palette.Navy);
        var tower = Block(Side, Height, Side).Paint(Cliff, Limestone)
            + Block(Side + 6, Road - 2, Side + 8, 1.5f).Move(0, -Draught, 0).Paint(Cliff)
            + Block(Side + 1, 1, Side + 1).Move(0, Road, 0).Repeat(4, Vector3.Up * 11.2f).Paint(Palette.White)
            + Arch(2, 5.5f, 0.5f).Where(face => face.Normal.Z < -0.5f).InRow(2, 3.6f)
                .Move(0, Road + 3.6f, 0).Repeat(3, Vector3.Up * 11.2f).Move(0, 0, -Side / 2).Around(4).Paint(Palette.Navy)
            + turret.Move(Side / 2, 0, Side / 2).Around(4)
            + Shape.Cone(7, 14, 4, 0.6f).Move(0, Height, 0).Paint(Terracotta)
            + Shape.Cone(0.7f, 5, 4).Move(0, Height + 14, 0).Paint(Palette.Gold);
        // The first move brings the leaf's hinged end to the origin, so that the turn raises it
        // about the hinge; the second takes it to the tower's inner face. At 66 degrees it covers
        // 25 * cos 66 = 10.2 in x, which leaves its tip near x = 17.3 and some 34.6 open between
        // the two leaves.
        var leaf = Span(Leaf).Move(-Leaf / 2, 0, 0).Turn(0, 0, -66).Move(-Side / 2, Road, 0);
        var approach = Span(44).Move(22, Road, 0)
            + Shape.Beam(new(0, Height - 6, 4), new(44, Road, 4), 0.9f).Repeat(2, Vector3.Back * 8).Paint(Palette.Teal);
        // Only the half on +x is modelled, around its tower's own centre. It is moved out before
        // mirroring, or both halves would stand in the same spot.
        return (tower + leaf + approach).Move(Tower, 0, 0).Mirror();

        static Shape Span(float length) => Shape.Box(length, 1.2f, 8).Paint(Palette.Cream)
            + Shape.Box(0.7f, 0.6f, 8).InRow((int)(length / 3.4f), 3.4f).Move(0, -0.8f, 0).Paint(Palette.Teal)
            + (Shape.Box(length, 3.4f, 0.5f).Paint(Palette.Teal)
                + Brace(4.8f, 3.4f, 0.45f).Where(face => face.Normal.Z < -0.5f).InRow((int)(length / 4.8f), 4.8f)
                    .Move(0, 0, -0.3f).Paint(Palette.White))
            .Move(0, 1, 0).OnEnds(8.4f);
    }

    /// <summary>A container with no more detail than a whole yard of them can afford; white, to be tinted.</summary>
    public static Prop Freight { get; } = new("Container",
        Block(11, 4.5f, 4.6f) + Shape.Sheet(0.6f, 3.7f).InRow(7, 1.5f).Move(0, 2.25f, -2.35f).Paint(Color.White * 0.78f))
    {
        Solid = Block(11, 4.5f, 4.6f),
    };

    /// <summary>Marks the fairway; white, to be tinted.</summary>
    public static Prop Buoy { get; } = new("Buoy",
        Shape.Lathe(6, (1.5f, -0.4f), (1.5f, 0.6f), (0.8f, 0.9f), (0.3f, 3.4f), (0.8f, 3.5f), (0, 4.8f)));
}
