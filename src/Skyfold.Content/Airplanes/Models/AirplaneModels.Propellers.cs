using static Skyfold.Content.Airframe;
using static Skyfold.Content.Palette;

namespace Skyfold.Content;

/// <summary>The airplanes' models.</summary>
public static partial class AirplaneModels
{
    /// <summary>
    /// The start builds them on a spare core while the main thread opens the window, so each is made safe to ask for from any
    /// thread: all who ask get the same one.
    /// </summary>
    public static AirplaneModel[] All => [Glider, Biplane, Bomber, Racer, TwinRacer, Seaplane, Jet, Dragon, Starship];

    /// <summary>A model made once by its recipe, with a plainer one made by the same for drawing it far away.</summary>
    private static AirplaneModel Made(ref AirplaneModel? field, Func<AirplaneModel> recipe) =>
        LazyInitializer.EnsureInitialized(ref field, () => recipe() with { Far = Shape.Plainly(recipe) });

    /// <summary>
    /// A wooden glider flown by a rabbit: a planked pod with a tail boom, long slim wings and a small propeller on its nose. The
    /// pod is fat and the rabbit large, so that the first airplane, which starts as the pod alone, reads at once on the launcher
    /// and in flight.
    /// </summary>
    public static AirplaneModel Glider => Made(ref field, () => new("glider", "Woodpecker")
    {
        Reach = 500,
        Finish = Materials.Matte,
        Pilot = Pilots.Rabbit.Scale(1.4f).Move(0, 1.2f, 0.25f),
        Body = new("BODY",
            Hull((1.78f, 0.88f, 0), (1.44f, 1.08f, 0), (1.2f, 1.16f, 0), (0.34f, 1.26f, 0), (-0.5f, 1.12f, 0), (-0.75f, 1f, 0),
                (-1.15f, 0.72f, 0))
                .Paint(face => IsEvenStave(face) ? Wood : Plank)
                .Band(DarkWood, 1.2f, 1.44f).Band(DarkWood, -0.75f, -0.5f).Paint(PaleWood, face => MathF.Abs(face.Normal.Z) > 0.95f)
            + Hull(6, (-1f, 0.36f, 0.05f), (-2.35f, 0.18f, 0.15f)).Paint(face => face.Normal.Y > 0.4f ? Plank : Wood)
            // A stub of a fin, within the tail's fin once that comes, so that the body and its wings read as a small airplane.
            + Fin(0.75f, 0.8f, 0.5f, Wood, PaleWood, sweep: 0.2f).Paint(Red, face => face.Center.Y > 0.58f)
                .Move(0, 0.2f, -1.85f)
            + Cockpit(DarkWood).Scale(1.4f).Move(0, 1.2f, 0.25f) + NoseFace().Scale(1.65f).Move(0, 0, 1.78f)),
        Wing = new("WING",
            GliderWing(2.95f, 1.25f, 0.6f, sweep: 0.2f, rise: 0.38f).Move(0.45f, 0.55f, 0.3f)
            + Shape.Many(3, i => Shape.Box(0.07f, 0.22f - i * 0.02f, 1.12f - i * 0.14f, 0.03f)
                .Move(1.1f + i * 0.6f, 0.64f + i * 0.08f, 0.27f - i * 0.04f)).Paint(DarkWood)
            + Strut(new(0.5f, -0.6f, 0.35f), new(2.05f, 0.72f, 0.3f), DarkWood)) { Tips = [new(3.4f, 0.93f, 0.05f)] },
        Tail = new("TAIL",
            GliderWing(1.4f, 0.85f, 0.45f, sweep: 0.2f, rise: 0.06f).Mirror().Move(0, 0.24f, -1.95f)
            + Fin(1.3f, 0.95f, 0.5f, Wood, PaleWood).Paint(Red, face => face.Center.Y > 1.05f).Move(0, 0.2f, -1.85f)),
        Gear = new("WHEELS",
            Wheel(new(0, -1.42f, 0.55f), 0.45f, Red, DarkWood)
            + Shape.Tube(6, (new(0, -1.05f, 1.45f), 0.1f), (new(0, -1.3f, 1.05f), 0.12f), (new(0, -1.2f, -0.3f), 0.1f))
                .Paint(DarkWood)),
        Engine = new("ENGINE", Cowling(0.8f, 0.55f, DarkWood).Move(0, 0, 2.2f))
        {
            Propellers = [new(Airframe.Propeller(2, 0.95f, Wood, Red), new(0, 0, 2.28f))],
        },
    });

    /// <summary>A nimble red barnstormer.</summary>
    public static AirplaneModel Biplane => Made(ref field, () => new("biplane", "Red Robin")
    {
        Reach = 600,
        Agility = 1.15f,
        Pilot = Pilots.Fox.Move(0, 0.62f, -0.45f),
        Body = new("BODY",
            Hull((1.5f, 0.62f, 0), (0.9f, 0.72f, 0), (-0.3f, 0.68f, 0), (-1.05f, 0.53f, 0.05f), (-1.4f, 0.44f, 0.08f),
                (-2.35f, 0.15f, 0.16f))
                .Paint(Red).Belly(Cream).Band(White, -1.4f, -1.05f)
            + Cockpit(DarkWood).Move(0, 0.62f, -0.45f) + NoseFace().Move(0, 0, 1.5f)),
        Wing = new("WING",
            Wing(2.3f, 1.3f, 1.2f, Red, White, White, rise: 0.15f).Move(0.4f, -0.3f, 0.5f)
            + Wing(3.2f, 1.5f, 1.35f, Yellow, Red, Red, rise: 0.12f).Move(0, 1.2f, 0.95f)
            + Roundel(0.4f, White, Blue).Move(1.45f, 1.36f, 0.95f)
            + Strut(new(2.1f, -0.2f, 0.7f), new(2.25f, 1.25f, 1.1f), White)
            + Strut(new(2.1f, -0.2f, 0.1f), new(2.25f, 1.25f, 0.5f), White)
            + Strut(new(0.4f, 0.45f, 0.9f), new(0.6f, 1.2f, 0.95f), White)) { Tips = [new(3.15f, 1.3f, 0.5f)] },
        Tail = new("TAIL",
            Wing(1.3f, 1f, 0.8f, Yellow, Red, Red, rise: 0f).Mirror().Move(0, 0.2f, -1.95f)
            + Fin(1.15f, 1.1f, 0.85f, Red, White, sweep: 0.25f).Move(0, 0.2f, -1.95f)),
        Gear = new("WHEELS", Wheel(new(0.95f, -1.05f, 0.9f), 0.42f, Yellow, White).Mirror()),
        Engine = new("ENGINE",
            Cowling(0.76f, 0.7f, White).Move(0, 0, 2.05f)
            + Shape.Cylinder(0.12f, 0.3f, 6).Paint(Steel).Move(0, 0.76f, 1.65f).Around(7, Vector3.Forward))
        {
            Propellers = [new(Airframe.Propeller(2, 1.3f, DarkWood, Red), new(0, 0, 2.15f))],
        },
    });

    /// <summary>A fat, slow-turning bee with two engines and a bigger bang.</summary>
    public static AirplaneModel Bomber => Made(ref field, () => new("bomber", "Bumblebee")
    {
        Reach = 700,
        Agility = 0.9f,
        BlastRadius = 13,
        Pilot = Pilots.Bear.Move(0, 0.78f, 0.7f),
        Bomb = Hull(10, (1f, 0.05f, 0), (0.75f, 0.34f, 0), (0.45f, 0.46f, 0), (0.2f, 0.48f, 0), (-0.3f, 0.42f, 0),
            (-0.95f, 0.12f, 0)).Paint(Charcoal).Band(Red, 0.2f, 0.45f)
            + Shape.Box(0.06f, 1.1f, 0.45f).Paint(Red).Move(0, 0, -0.85f).Turn(0, 0, 45).Mirror(),
        Body = new("BODY",
            Hull((2.2f, 0.2f, -0.05f), (1.95f, 0.56f, -0.03f), (1.45f, 0.8f, 0), (0.1f, 0.88f, 0), (-0.3f, 0.84f, 0.02f),
                (-0.7f, 0.76f, 0.04f), (-1.1f, 0.65f, 0.07f), (-1.5f, 0.51f, 0.1f), (-2.12f, 0.26f, 0.16f))
                .Paint(Yellow).Band(Charcoal, -0.3f, 0.1f).Band(Charcoal, -1.1f, -0.7f).Band(Charcoal, -3, -1.5f)
                .Band(Palette.Window, 1.95f, 3)
            + SideEyes(new(0.5f, 0.38f, 1.68f), 0.32f, frown: -12) + Feelers
            + Grin(new(0, -0.39f, 2.1f), new(0.19f, -0.36f, 2.07f), new(0.38f, -0.31f, 2.03f), 0.06f)
            + Cockpit(Charcoal).Move(0, 0.78f, 0.7f)
            // The sting ends the body where its tail would, so that the bee reads as whole before it has one.
            + Shape.Cone(0.2f, 0.3f, 6).AlongZ().Turn(0, 180, 0).Paint(Charcoal).Move(0, 0.17f, -2.05f)),
        Wing = new("WING",
            Wing(2.9f, 2f, 1.3f, Yellow, Charcoal, White, sweep: 0.25f).Move(0.55f, 0.1f, 0.35f)
            + Roundel(0.3f, White, Red).Move(1.05f, 0.3f, 0.2f)) { Tips = [new(3.4f, 0.4f, -0.2f)] },
        Tail = new("TAIL",
            Wing(1.45f, 1f, 0.85f, Yellow, Yellow, Yellow, rise: 0.1f).Mirror().Move(0, 0.3f, -1.95f)
            + Fin(1.3f, 0.95f, 0.8f, Charcoal, White, sweep: 0.15f).Move(1.35f, 0f, -2f).Mirror()),
        Gear = new("SKIS",
            (Shape.Tube(4, (new(0, 0, -0.9f), 0.2f), (new(0, 0, 0.9f), 0.24f), (new(0, 0.7f, 1.35f), 0.1f)).Scale(1.2f, 0.45f, 1)
                .Paint(Red).Move(1.15f, -1.25f, 0.4f)
                + Strut(new(1.15f, -1.25f, 0.8f), new(0.5f, -0.4f, 0.6f), Steel, 0.13f)
                + Strut(new(1.15f, -1.25f, -0.1f), new(0.5f, -0.4f, 0.2f), Steel, 0.13f)).Mirror()),
        Engine = new("ENGINES",
            (Cowling(0.46f, 0.8f, Red) + Hull((-0.8f, 0.44f, 0), (-1.5f, 0.38f, 0.04f), (-2.2f, 0.06f, 0.08f)).Paint(Steel))
                .Move(1.8f, 0.3f, 1.6f).Mirror())
        {
            Propellers = [new(BomberPropeller, new(1.8f, 0.3f, 1.7f)), new(BomberPropeller, new(-1.8f, 0.3f, 1.7f))],
        },
    });

    /// <summary>All engine, with racing stripes.</summary>
    public static AirplaneModel Racer => Made(ref field, () => new("racer", "Blue Streak")
    {
        Reach = 900,
        Agility = 1.1f,
        Pilot = Pilots.Mouse.Move(0, 0.55f, -0.35f),
        Body = new("BODY",
            Hull((1.55f, 0.62f, 0), (0.8f, 0.7f, 0), (-0.4f, 0.62f, 0), (-1.4f, 0.42f, 0.06f), (-2.35f, 0.12f, 0.15f))
                .Paint(Blue).Belly(White).Paint(White, face => face.Normal.Y > 0.93f)
            + Cockpit(White).Move(0, 0.55f, -0.35f) + NoseFace().Move(0, 0, 1.55f)
            // Within the tail's fin once that comes; till then it gives the body and its wings a tail.
            + Fin(0.55f, 1.05f, 0.7f, Yellow, White, sweep: 0.25f).Move(0, 0.2f, -1.75f)),
        Wing = new("WING",
            Wing(2.75f, 2.1f, 1.05f, Blue, White, Yellow, sweep: 0.5f, rise: 0.4f).Move(0.4f, -0.2f, 0.55f)
            + Roundel(0.42f, White, Red).Turn(0, 0, 7).Move(1.55f, 0.08f, 0.35f)) { Tips = [new(3.1f, 0.2f, -0.2f)] },
        Tail = new("TAIL",
            Wing(1.25f, 0.95f, 0.55f, Blue, White, Yellow, sweep: 0.3f, rise: 0f).Mirror().Move(0, 0.18f, -1.85f)
            + Fin(1.2f, 1.3f, 0.55f, Yellow, White, sweep: 0.55f).Move(0, 0.2f, -1.75f)),
        Gear = new("WHEELS",
            (Wheel(new(1.05f, -1.05f, 0.9f), 0.33f, White, White)
                + Hull(8, (0.6f, 0.05f, 0), (0.35f, 0.34f, 0), (-0.1f, 0.38f, 0), (-0.9f, 0.04f, 0.08f)).Scale(0.7f, 1, 1)
                    .Paint(Yellow).Move(1.05f, -0.88f, 0.9f)).Mirror()),
        Engine = new("ENGINE",
            Cowling(0.78f, 0.95f, Yellow).Move(0, 0, 2.25f)
            + Shape.Tube(6, (new(0.5f, 0.35f, 1.3f), 0.1f), (new(0.85f, 0.55f, 1.05f), 0.1f), (new(0.95f, 0.62f, 0.8f), 0.12f))
                .Repeat(3, new(0, 0, -0.3f)).Paint(Steel).Mirror())
        {
            Propellers = [new(Airframe.Propeller(3, 1.3f, Charcoal, Red), new(0, 0, 2.35f))],
        },
    });

    /// <summary>The racer's faster cousin: twin booms, a high tailplane braced on struts, and a propeller that pushes.</summary>
    public static AirplaneModel TwinRacer => Made(ref field, () => new("twin-racer", "Swallowtail")
    {
        Reach = 1100,
        Agility = 1.2f,
        Pilot = Pilots.RacingMouse.Move(0, 0.55f, 0.55f),
        Body = new("BODY",
            Hull((2.4f, 0.04f, -0.12f), (1.8f, 0.4f, -0.07f), (1f, 0.64f, 0), (0f, 0.68f, 0), (-0.4f, 0.63f, 0),
                (-1f, 0.5f, 0.05f))
                .Paint(Purple).Belly(White).Band(Gold, 1.8f, 3).Band(White, -0.4f, 0)
            + SideEyes(new(0.4f, 0.27f, 1.35f), 0.24f, frown: 10)
            + Grin(new(0.29f, -0.14f, 2f), new(0.43f, -0.14f, 1.75f), new(0.5f, 0, 1.55f))
            + Hull(6, (-0.9f, 0.12f, 0.1f), (-2.3f, 0.07f, 0.15f)).Paint(Steel)
            + Cockpit(Gold).Move(0, 0.55f, 0.55f)),
        Wing = new("WING",
            Wing(2.9f, 1.8f, 0.95f, White, Purple, Gold, sweep: 0.75f, rise: 0.2f).Move(0.4f, 0, 0.4f)
            + Hull(8, (1.4f, 0.03f, 0), (0.8f, 0.27f, 0), (-0.6f, 0.27f, 0), (-2.3f, 0.13f, 0.1f)).Paint(Purple)
                .Band(Gold, 0.8f, 2).Move(1.55f, 0.12f, 0))
        {
            Tips = [new(3.25f, 0.2f, -0.6f)],
        },
        Tail = new("TAIL",
            Fin(1.15f, 1f, 0.6f, Purple, White, sweep: 0.45f).Move(1.55f, 0.2f, -1.85f).Mirror()
            + Wing(1.85f, 0.7f, 0.7f, Gold, White, Gold, sweep: 0, rise: 0).Mirror().Move(0, 1.3f, -2.25f)
            + Strut(new(0.05f, 0.25f, -2.25f), new(0.85f, 1.27f, -2.25f), Purple, 0.14f).Mirror()),
        Gear = new("FINS",
            (Wing(1f, 0.7f, 0.4f, Gold, White, Gold, sweep: 0.3f, rise: 0).Move(0.3f, 0, 1.65f)
                + Fin(0.7f, 0.8f, 0.4f, Purple, White, lean: 18).Move(3.15f, 0.2f, -0.35f)).Mirror()),
        Engine = new("ENGINE", Cowling(0.56f, 0.6f, Gold).Turn(0, 180, 0).Move(0, 0.1f, -1.4f))
        {
            Propellers = [new(Airframe.Propeller(4, 1.05f, Charcoal, White).Turn(0, 180, 0), new(0, 0.1f, -1.5f))],
        },
    });

    /// <summary>A flying boat with a pelican's beak and long wings.</summary>
    public static AirplaneModel Seaplane => Made(ref field, () => new("seaplane", "Pelican")
    {
        Reach = 1200,
        Pilot = Pilots.Frog.Move(0, 0.62f, -0.55f),
        Body = new("BODY",
            Hull((2.5f, 0.06f, 0.15f), (2f, 0.42f, 0), (1.35f, 0.68f, -0.05f), (0.2f, 0.76f, -0.05f), (-1f, 0.58f, 0.05f),
                (-1.35f, 0.47f, 0.1f), (-2.35f, 0.15f, 0.3f))
                .Paint(White).Belly(Teal).Band(Orange, 1.35f, 3).Band(Teal, -1.35f, -1f)
            + Eye(0.2f).Move(0.45f, 0.42f, 1.25f).Mirror()
            + Cockpit(Orange).Move(0, 0.62f, -0.55f)),
        Wing = new("WING",
            Wing(3.5f, 1.7f, 1.25f, Teal, White, Orange, rise: 0.3f).Move(0, 0.8f, 0.75f)
            + Shape.Torus(0.3f, 0.18f, 8).Paint(face => face.Center.X * face.Center.Z > 0 ? Red : White).Move(1.6f, 1.12f, 0.7f)
            + Strut(new(0.6f, -0.1f, 0.7f), new(1.9f, 0.92f, 0.7f), White)) { Tips = [new(3.45f, 1.1f, 0.3f)] },
        // Twin fins at the tailplane's tips leave the pilot in sight from behind, where the player watches from in flight.
        Tail = new("TAIL",
            (Fin(0.9f, 0.8f, 0.5f, Orange, White, sweep: 0.3f).Move(1.22f, 0.6f, -2.13f)
                + Wing(1.35f, 0.9f, 0.7f, Teal, White, Orange, rise: 0.12f).Move(0, 0.5f, -2f)).Mirror()),
        Gear = new("FLOATS",
            (Hull(8, (1.3f, 0.04f, 0.15f), (0.8f, 0.3f, 0), (-0.3f, 0.33f, 0), (-1.2f, 0.08f, 0.1f)).Paint(Yellow).Belly(Orange)
                .Move(2.2f, -0.55f, 0.7f)
                + Strut(new(2.2f, -0.35f, 0.35f), new(2.2f, 0.95f, 0.45f), White).Repeat(2, new(0, 0, 0.6f))).Mirror()),
        Engine = new("ENGINE",
            (Cowling(0.44f, 0.6f, Orange) + Hull((-0.6f, 0.42f, 0), (-1.1f, 0.34f, 0), (-1.6f, 0.05f, 0)).Paint(White))
                .Move(0, 1.55f, 1.7f)
            + Shape.Box(0.2f, 0.7f, 0.7f, 0.06f).Paint(White).Move(0, 1.05f, 0.9f))
        {
            Propellers = [new(Airframe.Propeller(3, 1f, DarkWood, Teal), new(0, 1.55f, 1.8f))],
        },
    });

    /// <summary>The lighter of the glider's two planks.</summary>
    private static Color Plank => Color.Lerp(Wood, PaleWood, 0.55f);

    /// <summary>
    /// A right wing of planks that run along the span, with a dark leading edge and a red tip, as a wooden glider's.
    /// </summary>
    private static Shape GliderWing(float span, float root, float tip, float sweep, float rise) =>
        Shape.Wing(span, root, tip, root * 0.15f, sweep, rise).Paint(face =>
        {
            var share = face.Center.X / span;
            var along = (face.Center.Z + sweep * share) / float.Lerp(root, tip, share);
            return share > 0.9f ? Red : along switch
            {
                > 0.33f => DarkWood,
                > 0.1f => PaleWood,
                _ => Plank,
            };
        });

    private static bool IsEvenStave(Face face) =>
        (int)MathF.Round(MathF.Atan2(face.Center.X, face.Center.Y) * 6 / MathF.PI) % 2 == 0;

    /// <summary>The bee's two feelers, which spring from above its nose.</summary>
    private static Shape Feelers =>
        (Shape.Tube(5, (new(0.12f, 0.62f, 1.6f), 0.05f), (new(0.22f, 0.8f, 1.85f), 0.045f), (new(0.34f, 0.84f, 2.02f), 0.04f))
            + Shape.Sphere(0.1f, 0).Move(0.36f, 0.84f, 2.05f)).Paint(Charcoal).Mirror();

    private static Shape BomberPropeller => field ??= Airframe.Propeller(3, 0.9f, Charcoal, White);
}
