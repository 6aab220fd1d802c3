using static Skyfold.Content.Palette;

namespace Skyfold.Content;

/// <summary>
/// The animals that fly the airplanes. Each sits with its shoulders at the origin, is known from behind by its ears, and is
/// dressed for its airplane's level: no two wear the same cap, goggles and scarf.
/// </summary>
internal static class Pilots
{
    private const float HeadHeight = 0.5f;

    /// <summary>Where the top of the cap, which sits pushed back on the head, ends up.</summary>
    private static readonly Vector3 CapTop = new(0, 0.42f, -0.19f);

    /// <summary>Meadow Run's spring: a leather cap with a daisy in it, and a green scarf.</summary>
    public static Shape Rabbit => Pilot(White,
        Shape.Sphere(1).Scale(0.13f, 0.46f, 0.09f).Paint(White).Paint(Pink, face => face.Normal.Z > 0.7f)
            .Move(0, 0.65f, 0).Turn(-18, 0, -17),
        new(Cap: DarkWood, Scarf: Green, Stripe: Yellow)
        {
            Crest = (Shape.Star(5, 0.2f, 0.09f, 0.05f).Paint(White) + Shape.Cylinder(0.07f, 0.09f, 6).AlongZ().Paint(Yellow))
                .Turn(0, 65, 0).Move(0.47f, 0.14f, 0.02f),
        });

    /// <summary>Old Harbour's sailor: a white cap with a red pompom, and a navy and white striped scarf.</summary>
    public static Shape Fox => Pilot(Orange, PointedEar(Orange), new(Cap: White, Scarf: Navy, Stripe: White)
    {
        Band = Navy,
        Crest = Shape.Sphere(0.12f, 0).Paint(Red).Move(CapTop),
    });

    /// <summary>Frost Keep's cold: a red woolly hat with a big white bobble, and a long red and white scarf.</summary>
    public static Shape Bear => Pilot(Wood, RoundEar(Wood, 0.17f), new(Cap: Red, Scarf: Red, Stripe: White)
    {
        Band = White,
        Crest = Shape.Sphere(0.16f).Paint(White).Move(0, 0.38f, -0.3f),
    });

    /// <summary>Red Canyon's sun: a straw-coloured cap, tinted goggles and a red bandana.</summary>
    public static Shape Mouse => Pilot(Stone, RoundEar(Pink, 0.25f), new(Cap: Straw, Scarf: Red, Stripe: Cream)
    {
        Rims = Charcoal,
        Lenses = Orange,
        Band = DarkWood,
    });

    /// <summary>The canyon's faster racer: a white mouse in a white helmet with a purple stripe and a dark visor.</summary>
    public static Shape RacingMouse => Pilot(White, RoundEar(Pink, 0.25f), new(Cap: White, Scarf: Gold, Stripe: Gold)
    {
        CapStripe = Purple,
        Rims = Purple,
        Lenses = Charcoal,
        Band = Purple,
    });

    /// <summary>Cloud Isles' balloons: a striped beanie with a little propeller on top, and a pink scarf.</summary>
    public static Shape Frog => Pilot(Green,
        Shape.Sphere(0.17f).Paint(Green).Move(0.22f, 0.38f, 0.08f) + Shape.Sphere(0.1f, 0).Paint(White).Move(0.23f, 0.41f, 0.2f),
        new(Cap: Teal, Scarf: Pink, Stripe: Pink)
        {
            CapStripe = Orange,
            Crest = (Shape.Cylinder(0.03f, 0.06f, 4).Paint(Charcoal).Move(0, 0.03f, 0)
                + Shape.Box(0.62f, 0.03f, 0.1f).Paint(face => face.Center.X > 0 ? Yellow : Red).Turn(0, 30, 0).Move(0, 0.055f, 0))
                .Turn(-24, 0, 0).Move(CapTop),
        });

    /// <summary>Neon City's night: pink headphones with a teal band over a purple cap, and a teal scarf.</summary>
    public static Shape Cat => Pilot(Charcoal, PointedEar(Charcoal), new(Cap: Purple, Scarf: Teal, Stripe: Teal)
    {
        Lenses = Pink,
        Crest = (Shape.Cylinder(0.17f, 0.11f, 8).AlongX().Paint(Pink).Move(0.43f, -0.06f, -0.05f)
            + Shape.Tube(5, (new(0.45f, 0.06f, -0.05f), 0.06f), (new(0.38f, 0.38f, -0.08f), 0.06f), (new(0, 0.5f, -0.1f), 0.06f))
                .Paint(Teal)).Mirror(),
    });

    /// <summary>The dragon's rider: a steel helmet with two horns, and a teal scarf that shows on the red hide.</summary>
    public static Shape DragonRider => Pilot(White, RoundEar(Charcoal, 0.18f), new(Cap: Steel, Scarf: Teal, Stripe: Teal)
    {
        Band = Gold,
        Crest = Shape.Cone(0.1f, 0.38f, 5).Paint(Cream).Turn(25, 0, -30).Move(0.3f, 0.16f, 0.14f).Mirror(),
    });

    /// <summary>The comet's star pilot: a blue space helmet with an antenna, a golden visor and a red scarf.</summary>
    public static Shape StarPilot => Pilot(White, RoundEar(Charcoal, 0.18f), new(Cap: Blue, Scarf: Red, Stripe: White)
    {
        CapStripe = White,
        Rims = White,
        Lenses = Gold,
        Band = White,
        Crest = (Shape.Cylinder(0.025f, 0.22f, 4).Paint(Steel).Move(0, 0.11f, 0)
                + Shape.Sphere(0.07f, 0).Paint(Red).Move(0, 0.22f, 0))
            .Turn(-10, 0, -20).Move(0.28f, 0.26f, -0.12f),
    });

    private static Shape PointedEar(Color fur) => Shape.Cone(0.2f, 0.42f, 4).Paint(fur).Move(0, 0.3f, 0).Turn(0, 0, -30);

    private static Shape RoundEar(Color fur, float radius) =>
        Shape.Sphere(radius).Scale(1, 1, 0.5f).Paint(fur).Move(0, 0.36f + radius * 0.6f, 0).Turn(0, 0, -44);

    private static Shape Pilot(Color fur, Shape rightEar, Outfit outfit)
    {
        var skull = Shape.Sphere(0.41f).Paint(fur)
            + Shape.Lathe(12, (0.45f, 0.04f), (0.41f, 0.2f), (0.29f, 0.37f), (0.1f, 0.46f))
                .Paint(face => MathF.Abs(face.Center.X) < 0.12f ? outfit.CapStripe ?? outfit.Cap : outfit.Cap).Turn(-24, 0, 0);
        var muzzle = Shape.Sphere(0.19f).Paint(Cream).Move(0, -0.12f, 0.33f)
            + Shape.Sphere(0.07f, 0).Paint(Charcoal).Move(0, -0.06f, 0.51f);
        var goggle = (Shape.Cylinder(0.17f, 0.14f, 8).Paint(outfit.Rims) + Shape.Cylinder(0.12f, 0.17f, 8).Paint(outfit.Lenses))
            .AlongZ().Move(0, 0, 0.42f).Turn(-20, 23, 0);
        var strap = Shape.Cylinder(0.465f, 0.1f, 12).Paint(outfit.Band).Move(0, 0.02f, 0).Turn(-24, 0, 0);
        var scarfEnd = Shape.Tube(4, (new(0.1f, 0.16f, -0.25f), 0.12f), (new(0.3f, 0.3f, -0.6f), 0.14f),
            (new(0.36f, 0.24f, -0.95f), 0.12f), (new(0.55f, 0.4f, -1.25f), 0.04f));

        return (skull + muzzle + strap + outfit.Crest + (goggle + rightEar).Mirror()).Move(0, HeadHeight, 0)
            + (Shape.Torus(0.27f, 0.2f, 8).Move(0, 0.13f, 0) + scarfEnd)
                .Paint(face => (int)MathF.Floor(-face.Center.Z / 0.3f) % 2 == 1 ? outfit.Stripe : outfit.Scarf)
            + Shape.Sphere(0.36f).Paint(DarkWood).Move(0, -0.15f, 0);
    }

    /// <summary>What a pilot wears: a cap with its band, goggles and a scarf, and something of its own on the head.</summary>
    private sealed record Outfit(Color Cap, Color Scarf, Color Stripe)
    {
        /// <summary>A stripe from the brow over the top of the cap, which shows from behind.</summary>
        public Color? CapStripe { get; init; }

        public Color Band { get; init; } = Charcoal;
        public Color Rims { get; init; } = Gold;
        public Color Lenses { get; init; } = Palette.Window;

        /// <summary>Worn on the head, which is centred on the origin.</summary>
        public Shape Crest { get; init; } = Shape.Empty;
    }
}
