/*
 * Holds the props that are placed or scattered over the pass, and builds larger shapes for its
 * ice, its decorated tree and its sky. The props are made once, when the class is first
 * initialised, and shared from then on; a variant is made with "with", which leaves the shared one
 * alone. Cracks, Baubles and AuroraCurtain build a new shape per call from repeatable noise. Many
 * props drop the faces that point down, so they are meant to be seen from above or the side.
 */
using static Skyfold.Content.FrostColors;

namespace Skyfold.Content;

/// <summary>What grows, freezes and drifts in the pass.</summary>
internal static class WinterProps
{
    /// <summary>
    /// Replaces the pine's shape but keeps its other settings, Solid among them.
    /// </summary>
    public static Prop SnowyFir { get; } = Trees.Pine(Fir, Snow) with
    {
        Name = "Snowy fir", Shape = Firs(tiers: 3, sides: 6), DrawDistance = 540,
    };

    /// <summary>A sixth of the faces, for the heights.</summary>
    public static Prop FarFir { get; } = new("Far fir", Shape.Many(2, tier =>
        Shape.Cone(3.3f - tier, 7 - tier, 5).Where(face => face.Normal.Y > 0).Paint(Fir, tier == 0 ? YoungFir : Snow)
            .Move(0, tier * 4.6f, 0)))
    {
        Footprint = 2.5f, CastsShadows = false, DrawDistance = 560,
    };

    public static Prop Boulder { get; } = Capped(Undergrowth.Rock(Slate, PaleSlate));

    /// <summary>
    /// The first shard is nearly upright and 8.5 tall; the others shrink by 1.5 each and lean by 26
    /// degrees. Tilt and shift come before the spin, so they spread around the middle.
    /// </summary>
    public static Prop IceShards { get; } = new("Ice shards", Shape.Many(4, i =>
        Shape.Lathe(5, (0.7f, -1), (1.3f - i * 0.15f, 6 - i * 1.1f), (0, 8.5f - i * 1.5f)).Where(face => face.Normal.Y > -0.9f)
            .Paint(DeepIce, Color.Lerp(Ice, Snow, 0.4f)).Turn(i == 0 ? 4 : 26, 0, 0).Move(0, 0, i == 0 ? 0 : 0.9f)
            .Turn(0, i * 125, 0))
        .Mottle(0.08f))
    {
        Solid = Shape.Cone(1.8f, 8, sides: 4), Footprint = 2.5f, Material = Materials.Glossy,
    };

    /// <summary>
    /// The noise is sampled at y = 0 and moves points only sideways, so top and bottom rims shift
    /// alike and the top stays flat.
    /// </summary>
    public static Prop Floe { get; } = new("Floe", Shape.Cylinder(2, 0.9f, 6)
        .Warp(point => point + Noise.Offset(point with { Y = 0 } * 10, 1) with { Y = 0 } * 0.5f)
        .Where(face => face.Normal.Y > -0.9f).Paint(Ice).Snowy())
    {
        CastsShadows = false, DrawDistance = 330,
    };

    /// <summary>
    /// Snow goes on before the berries are added, which keeps them red.
    /// </summary>
    public static Prop Holly { get; } = new("Holly", Shape.Lump(1.5f, 1, detail: 0).Move(0, 0.7f, 0)
        .Where(face => face.Center.Y > 0).Paint(Fir, YoungFir).Snowy(0.85f)
        + Shape.Many(5, i => Shape.Box(0.4f, 0.4f, 0.4f).Turn(30, 0, 45).Move(1.25f, 0.8f + i % 2 * 0.6f, 0).Turn(0, i * 72, 0))
            .Paint(Berry))
    {
        Footprint = 1.5f, DrawDistance = 170,
    };

    public static Prop Lamp { get; } = new("Lamp", Shape.Cone(0.25f, 5, 4, 0.15f).Paint(Palette.Charcoal)
        + Shape.Cone(0.4f, 1.1f, 4, 0.65f).Move(0, 5, 0).Paint(Palette.Yellow * 1.3f)
        + Shape.Cone(1, 0.7f, 4).Move(0, 6.1f, 0).Paint(Snow))
    {
        DrawDistance = 260,
    };

    /// <summary>
    /// Faces -z: the white belly is picked by faces in front of z -0.3 and below 2.
    /// </summary>
    public static Prop Penguin { get; } = new("Penguin", Shape.Lathe(6, (0.7f, 0), (1, 0.9f), (0.62f, 2), (0.6f, 2.5f), (0, 2.9f))
        .Where(face => face.Normal.Y > -0.9f)
        .Paint(face => face.Center is { Z: < -0.3f, Y: < 2 } ? Palette.White : Palette.Navy * 0.7f)
        + Shape.Cone(0.3f, 1.3f, 3).Turn(0, 0, -145).Move(0.65f, 1.8f, 0).Mirror().Paint(Palette.Navy * 0.7f)
        + (Shape.Cone(0.22f, 0.7f, 3).Turn(-90, 0, 0).Move(0, 2.25f, -0.45f)
            + Shape.Cone(0.45f, 0.3f, 3).Move(0.4f, 0, -0.8f).Mirror())
            .Paint(Palette.Orange))
    {
        DrawDistance = 200,
    };

    /// <summary>White cracks that run out from the origin, to drape over ice.</summary>
    public static Shape Cracks(float radius)
    {
        // Six kinks on a spoke make five stretches, hence Steps - 1.
        const int Spokes = 11, Steps = 6;
        return Shape.Many(Spokes * (Steps - 1), i =>
        {
            var (spoke, step) = Math.DivRem(i, Steps - 1);
            // About two in five stretches also send a crack to the next spoke; the remainder joins
            // the last spoke to the first.
            var branch = Noise.Cell(spoke, step, 3) < 0.4f
                ? Crack(Kink(spoke, step), Kink((spoke + 1) % Spokes, step))
                : Shape.Empty;
            return Crack(Kink(spoke, step), Kink(spoke, step + 1)) + branch;
        }).Paint(Color.Lerp(Ice, Snow, 0.7f));

        // Depends only on spoke and step, so cracks that share a kink meet exactly. The outermost
        // step, 5, lies between 5.4 / 6 and the full radius. The 0.12 lifts it clear of the ice.
        Vector3 Kink(int spoke, int step) => Rotations.Euler(0, (spoke + 0.6f * Noise.Cell(spoke, step)) / Spokes * 360, 0)
            .Rotate(new Vector3(0, 0.12f, radius * (step + 0.4f + 0.6f * Noise.Cell(step, spoke)) / Steps));

        static Shape Crack(Vector3 from, Vector3 to)
        {
            var aside = Vector3.Cross(Vector3.Up, to - from).Normalized();
            return Shape.Sheet(from - aside * 0.3f, to - aside * 0.1f, to + aside * 0.1f, from + aside * 0.3f);
        }
    }

    /// <summary>A star and three rings of baubles that fit a <see cref="SnowyFir"/>.</summary>
    public static Shape Baubles()
    {
        Color[] colors = [Berry, Palette.Yellow, Palette.Pink, Palette.Orange];
        var star = Enumerable.Range(0, 10).Select(i => (Angle: MathF.SinCos(MathF.Tau * i / 10), Reach: i % 2 == 0 ? 1.1f : 0.5f))
            .Select(point => (point.Angle.Sin * point.Reach, point.Angle.Cos * point.Reach));
        // Whole-number division gives three rings of seven: i = 7 hangs at height 4.8 and 2.4 out,
        // just inside the second tier of Firs, whose radius is 2.55. The star sits above the tip
        // at 11.8. Resize these with Firs.
        return Shape.Extrude(0.3f, [.. star]).Move(0, 12.6f, 0).Paint(Palette.Yellow)
            + Shape.Many(21, i => Shape.Sphere(0.3f, 0).Move(0, 1.9f + i / 7 * 2.9f, 3.2f - i / 7 * 0.8f).Turn(0, i * 53, 0)
                .Paint(colors[i % colors.Length]));
    }

    /// <summary>A curtain of northern light for the horizon, between two bearings, its hem so many degrees high.</summary>
    public static Shape AuroraCurtain(float fromBearing, float toBearing, float hem, int seed)
    {
        const float Distance = 2000, RayDegrees = 0.8f;
        // A part ray is dropped: 130 degrees / 0.8 = 162.5 gives 162 rays.
        var rays = (int)((toBearing - fromBearing) / RayDegrees);
        return new Shape(Enumerable.Range(0, rays).SelectMany(ray => Enumerable.Range(0, 3).SelectMany(band =>
        {
            var (a, b, c, d) = (Corner(ray, band), Corner(ray, band + 1), Corner(ray + 1, band + 1), Corner(ray + 1, band));
            return new Face[] { new(a.At, b.At, c.At, a.Hue, b.Hue, c.Hue), new(a.At, c.At, d.At, a.Hue, c.Hue, d.Hue) };
        })));

        (Vector3 At, Color Hue) Corner(int ray, int row)
        {
            var bearing = fromBearing + ray * RayDegrees;
            var foot = hem + 1.5f * MathF.Sin(bearing / 4.5f + seed) + 1.2f * Noise.Smooth(bearing, 0, 17, seed);
            var tall = 7 + 2.5f * Noise.Smooth(bearing, 0, 1.7f, seed);
            // Fades the curtain over 14 rays, about 11 degrees, at both ends, so it has no hard
            // side edge.
            var strength = Noise.Ramp(0, 14, Math.Min(ray, rays - ray)) * (0.8f + 0.2f * Noise.Cell(ray, seed));
            // Share is the height above the hem as a part of the whole. Rows 0 and 3 are fully
            // clear, so the light starts sharply just under the hem and thins out slowly upward.
            var (share, hue) = row switch
            {
                0 => (-0.08f, Aurora.WithAlpha(0)),
                1 => (0f, Aurora.WithAlpha(0.95f * strength)),
                2 => (0.4f, Palette.Teal.WithAlpha(0.6f * strength)),
                _ => (1f, Palette.Pink.WithAlpha(0)),
            };
            return (Rotations.Euler(-foot - share * tall, bearing, 0).Rotate(Vector3.Forward * Distance), hue);
        }
    }

    private static Prop Capped(Prop rock) => rock with { Shape = rock.Shape.Snowy(0.55f), DrawDistance = 330 };

    private static Shape Firs(int tiers, int sides) => Shape.Many(tiers, tier =>
        {
            // Tiers have radii 3.4, 2.55 and 1.7. Tint and snow go by height within the tier, so
            // they must come before the move; the 30-degree turn sets the corners of one six-sided
            // tier between those of the next.
            var (radius, height) = (3.4f - tier * 0.85f, 5 - tier * 0.4f);
            return Shape.Lathe(sides, (radius, 0), (radius * 0.62f, height * 0.36f), (0, height))
                .Where(face => face.Normal.Y > 0)
                .Tint((point, _) => Color.Lerp(Fir, YoungFir, point.Y / height * 2))
                .Paint(Snow, where: face => face.Center.Y > height * 0.36f)
                .Jitter(0.22f, tier).Turn(0, tier * 30, 0).Move(0, 1.5f + tier * 3.05f, 0);
        })
        + Shape.Cone(0.7f, 3, 3, 0.5f).Where(face => MathF.Abs(face.Normal.Y) < 0.9f).Move(0, -1, 0).Paint(Palette.DarkWood);
}
