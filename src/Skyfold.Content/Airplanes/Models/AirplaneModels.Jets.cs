using static Skyfold.Content.Airframe;
using static Skyfold.Content.Palette;

namespace Skyfold.Content;

// The airplanes without a propeller: the jet and the two bonus airplanes.
public static partial class AirplaneModels
{
    private static Color NeonBlue => Color.Hex("#46f4ff");
    private static Color NeonPink => Color.Hex("#ff4fd2");

    /// <summary>
    /// A red delta with a hot orange nose and wing roots, edged with light: its deep, warm body stands out against the pale
    /// neon, the blue tanks and the blue rival of a violet city at night, and against the golden band of a well-upgraded
    /// slingshot that crosses it on the launcher.
    /// </summary>
    public static AirplaneModel Jet => Made(ref field, () => new("jet", "Neon Dart")
    {
        Reach = 1000,
        Agility = 1.15f,
        BlastRadius = 11,
        Pilot = Pilots.Cat.Move(0, 0.52f, 0.5f),
        Body = new("BODY",
            Hull(8, (2.9f, 0.02f, -0.15f), (2.1f, 0.34f, -0.08f), (1f, 0.6f, 0), (-0.5f, 0.64f, 0), (-0.8f, 0.62f, 0),
                (-2.3f, 0.32f, 0.1f))
                .Scale(1.15f, 1, 1).Paint(Red).Band(Orange, 1.05f, 3).Belly(Charcoal).Band(White, 2.4f, 3).Band(Orange, -0.8f, -0.5f)
            + SideEyes(new(0.41f, 0.24f, 1.4f), 0.27f, frown: 18)
            + Grin(new(0.31f, -0.15f, 2.3f), new(0.44f, -0.14f, 1.95f), new(0.5f, -0.01f, 1.75f))
            + Cockpit(Orange).Move(0, 0.52f, 0.5f)),
        Wing = new("WING",
            Canted(Plate(0.2f, (0.4f, 1.5f), (1.2f, 0.4f), (2.5f, -0.6f), (2.5f, -1.6f), (0.4f, -1.35f))
                    .Paint(face => face.Normal.Y > 0.5f && face.Center.X > 1.1f ? Red : Orange)
                + Plate(0.22f, (2.5f, -0.6f), (3.1f, -1.1f), (3.1f, -1.7f), (2.5f, -1.6f)).Paint(Orange)))
        {
            Lights = Canted(Strut(new(1.2f, 0.1f, 0.15f), new(2.45f, 0.1f, -0.85f), NeonPink, 0.13f)
                + Strut(new(0.9f, 0, -1.42f), new(3.1f, 0, -1.72f), NeonBlue, 0.15f)),
            Tips = [new(3.05f, 0.3f, -1.7f)],
        },
        Tail = new("TAIL", Fin(1.4f, 1.3f, 0.55f, Orange, Yellow, sweep: 0.8f, lean: 24).Move(0.4f, 0.3f, -1.5f).Mirror())
        {
            Lights = Shape.Sphere(0.14f, 0).Paint(NeonPink).Move(0.97f, 1.6f, -2.3f).Mirror(),
        },
        Gear = new("FINS", (Plate(0.12f, (0.3f, 2.1f), (1.35f, 1.35f), (1.35f, 1.05f), (0.3f, 1.25f)).Paint(Charcoal)
            + Fin(0.75f, 0.75f, 0.35f, Yellow, Charcoal, sweep: 0.4f, lean: 12).Move(3.05f, 0.3f, -1.4f)).Mirror()),
        Engine = TwinJets(new(0.78f, -0.05f, -2.25f), 0.44f, Steel, NeonBlue),
    });

    /// <summary>A bonus airplane: a red dragon with golden horns.</summary>
    public static AirplaneModel Dragon => Made(ref field, () => new("dragon", "Firedrake")
    {
        Reach = 800,
        BlastRadius = 16,
        Pilot = Pilots.DragonRider.Move(0, 0.68f, 0.1f),
        Body = new("BODY",
            Hull(10, (2.9f, 0.26f, 0.5f), (2.3f, 0.42f, 0.55f), (1.85f, 0.54f, 0.55f), (1.35f, 0.44f, 0.3f), (0.7f, 0.72f, 0),
                (-0.4f, 0.74f, 0), (-1.3f, 0.46f, 0), (-2.3f, 0.18f, 0.15f))
                .Paint(Red).Belly(Gold).Mottle()
            + (Shape.Cone(0.15f, 0.85f, 5).Paint(Gold).Turn(-40, 0, -22).Move(0.25f, 0.9f, 1.8f)
                + Eye(0.18f).Move(0.32f, 0.85f, 2.2f)).Mirror()
            + Shape.Many(4, i =>
                Shape.Cone(0.2f, 0.5f - i * 0.05f, 4).Paint(Gold).Turn(-20, 0, 0).Move(0, 0.6f - i * 0.1f, -0.7f - i * 0.4f))
            + Shape.Torus(0.46f, 0.22f, 10).Paint(Gold).Move(0, 0.68f, 0.1f)),
        Wing = new("WING", DragonWing().Turn(-6, 0, 15)) { Tips = [new(3.35f, 0.9f, 0.1f)] },
        Tail = new("TAIL",
            Plate(0.14f, (0, -1.7f), (1.1f, -2.35f), (0.35f, -2.4f), (0, -3.2f), (-0.35f, -2.4f), (-1.1f, -2.35f)).Paint(Gold)
                .Move(0, 0.18f, 0)),
        Gear = new("CLAWS", DragonLeg().Mirror()),
        Engine = TwinJets(new(0.85f, -0.1f, -1.7f), 0.36f, Gold, Orange),
    });

    /// <summary>
    /// A bonus airplane: a golden starship with crossed wings and, for a tail, a slim golden ring held on three swept fins, its
    /// two engines set high within the ring so that their glow shows to the camera behind it.
    /// </summary>
    public static AirplaneModel Starship => Made(ref field, () => new("starship", "Gold Comet")
    {
        Reach = 1100,
        Agility = 1.1f,
        BlastRadius = 16,
        Finish = Materials.Precious,
        Pilot = Pilots.StarPilot.Move(0, 0.66f, 0.45f),
        Body = new("BODY",
            Hull((2.8f, 0.03f, 0), (2.3f, 0.34f, 0), (1.6f, 0.6f, 0), (0.4f, 0.76f, 0), (-0.5f, 0.72f, 0), (-0.85f, 0.66f, 0),
                (-2.3f, 0.3f, 0.1f))
                .Paint(Gold).Band(Red, 1.6f, 3).Band(White, -0.85f, -0.5f)
            + SideEyes(new(0.44f, 0.3f, 1.7f), 0.26f)
            + Grin(new(0.39f, -0.07f, 2.2f), new(0.49f, -0.09f, 1.95f), new(0.57f, 0, 1.75f))
            + Cockpit(White).Move(0, 0.66f, 0.45f)),
        Wing = new("WING",
            Wing(2.6f, 2.2f, 1f, Gold, White, Red, sweep: -0.6f, rise: 0.35f).Move(0.4f, -0.05f, -0.3f)
            + Hull(8, (1.2f, 0.02f, 0), (0.6f, 0.22f, 0), (-0.6f, 0.22f, 0), (-0.8f, 0.15f, 0)).Paint(White).Band(Red, 0.6f, 2)
                .Move(3f, 0.3f, 0.35f))
        {
            Lights = Shape.Sphere(0.17f).Paint(NeonBlue).Move(3f, 0.3f, -0.48f),
            Tips = [new(3f, 0.3f, -0.55f)],
        },
        Tail = new("TAIL", StarshipRing().Move(0, 0.2f, -1.9f)),
        Gear = new("FINS", Wing(1f, 0.8f, 0.35f, White, Red, White, sweep: 0.45f, rise: 0.1f).Move(0.4f, 0, 1.65f).Mirror()),
        Engine = TwinJets(new(0.62f, 0.3f, -2.3f), 0.38f, White, NeonBlue),
    });

    private static Shape Canted(Shape deltaWing) => deltaWing.Turn(0, 0, 6);

    /// <summary>
    /// A ring tail about the z axis: a narrow golden band, steel on its inside, on three red fins swept back from the body.
    /// The fins stand up and down to either side, clear of the engines that sit high within the ring.
    /// </summary>
    private static Shape StarshipRing()
    {
        const float radius = 1.1f;
        var band = Shape.Torus(radius, 0.12f).Scale(1, 1.9f, 1)
            .Paint(face => face.Normal.X * face.Center.X + face.Normal.Z * face.Center.Z < 0 ? Steel : Gold).AlongZ();
        var fin = Plate(0.07f, (0.2f, 0.55f), (radius, 0.08f), (radius, -0.16f), (0.2f, -0.34f)).Paint(Red).Turn(0, 0, 90);
        return band + fin + fin.Turn(0, 0, 128) + fin.Turn(0, 0, -128);
    }

    private static Shape DragonWing()
    {
        var wrist = new Vector3(1.7f, 0.03f, 1.4f);
        var skin = Plate(0.1f,
            (0.4f, 0.9f), (1.7f, 1.4f), (3.5f, 0.1f), (2.75f, 0f), (2.55f, -0.95f), (1.85f, -0.45f), (1.3f, -1.15f),
            (0.4f, -0.6f));
        var bones = Bone(0.4f, 0.9f, 0.17f) + Bone(3.5f, 0.1f) + Bone(2.55f, -0.95f) + Bone(1.3f, -1.15f);
        return skin.Paint(Orange) + bones.Paint(Red) + Shape.Cone(0.13f, 0.5f, 5).Paint(Gold).AlongZ().Move(wrist);

        Shape Bone(float x, float z, float endRadius = 0.04f) => Shape.Tube(5, (wrist, 0.15f), (new(x, 0, z), endRadius));
    }

    /// <summary>
    /// A right leg held down for landing, as a bird of prey's: a red thigh, a golden shin bent back at the hock, and a foot
    /// with three talons spread forward and one behind.
    /// </summary>
    private static Shape DragonLeg()
    {
        var hip = new Vector3(0.45f, -0.41f, 0);
        var hock = new Vector3(0.925f, -0.72f, -0.63f);
        var ankle = new Vector3(0.84f, -1.073f, -0.05f);
        var talon = Shape.Cone(0.08f, 0.37f, 4).Paint(White);
        return Shape.Tube(6, (hip, 0.32f), (hock, 0.17f)).Paint(Red)
            + Shape.Sphere(0.17f, 0).Paint(Red).Move(hock)
            + Shape.Tube(6, (hock, 0.13f), (ankle, 0.09f)).Paint(Gold)
            + (Shape.Sphere(0.12f, 0).Paint(Gold) + Shape.Many(3, i => talon.Turn(105, (i - 1) * 30, 0)) + talon.Turn(-115, 0, 0))
                .Move(ankle);
    }

    private static PartModel TwinJets(Vector3 rightNozzle, float radius, Color color, Color glow)
    {
        var jet = JetPipe(radius, 1.9f, color, glow);
        return new("ENGINES", jet.Pipe.Move(rightNozzle).Mirror()) { Lights = jet.Glow.Move(rightNozzle).Mirror() };
    }
}
