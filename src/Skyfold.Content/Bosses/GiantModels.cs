/*
 * Builds the shapes, materials and finger axis of a rock golem and an armoured robot, each once on
 * first use and then kept, so giants of one kind share a model. The golem is put together from
 * Rock and Crystal, the robot mainly from Plate and cylinders. GiantRig hangs each shape on a
 * joint at that shape's own origin, so the offsets here have to agree with the bone lengths there.
 * Limbs are drawn for the right side only and flipped by GiantRig, while paired detail on the head
 * and chest is doubled here with Mirror.
 */
namespace Skyfold.Content;

/// <summary>The looks of the two giants.</summary>
internal static class GiantModels
{
    private static readonly Color Granite = Color.Hex("#66739a");
    private static readonly Color Ice = Color.Hex("#8fe6ff");
    private static readonly Color Armour = Color.Hex("#f4552f");
    private static readonly Color Chassis = Color.Hex("#59628a");
    /// <summary>
    /// Lights both giants, so a change here shows on the golem and the robot alike.
    /// </summary>
    private static readonly Color Neon = Color.Hex("#5dfbff");

    /// <summary>
    /// Each Rock call has its own seed, 1 to 13, because the seed decides both the dents and the
    /// shade; the three fingers are copies of one rock. Rocks are moved but not turned here, which
    /// keeps their white faces on top.
    /// </summary>
    public static GiantModel Golem => field ??= new()
    {
        Pelvis = Rock(0.8f, 0.42f, 0.58f, 1),
        Chest = Rock(0.86f, 0.5f, 0.66f, 2).Move(0, 0.2f, 0) + Rock(1.36f, 0.72f, 0.9f, 3).Move(0, 0.62f, 0)
            + Crystal(0.62f).Turn(-32, 0, -18).Move(0.22f, 0.8f, -0.25f).Mirror(),
        Head = Rock(0.52f, 0.48f, 0.52f, 4).Move(0, 0.18f, 0.06f)
            + Shape.Box(0.28f, 0.09f, 0.14f).Turn(0, 0, 16).Move(0.13f, 0.32f, 0.31f).Mirror().Paint(Granite * 0.65f)
            + Rock(0.5f, 0.17f, 0.36f, 5).Move(0, -0.01f, 0.22f)
            + Crystal(0.36f).Turn(0, 0, -30).Move(0.16f, 0.34f, 0.04f).Mirror(),
        UpperArm = Rock(0.58f, 0.52f, 0.6f, 6).Move(0.04f, 0.02f, 0) + Rock(0.34f, 0.5f, 0.36f, 7).Move(0, -0.38f, 0)
            + Crystal(0.5f).Turn(0, 0, -24).Move(0.1f, 0.16f, 0) + Crystal(0.32f).Turn(18, 0, -58).Move(0.2f, 0.1f, 0.1f),
        Forearm = Rock(0.46f, 0.64f, 0.48f, 8).Move(0, -0.3f, 0),
        Hand = Rock(0.52f, 0.42f, 0.52f, 9)
            + Rock(0.16f, 0.2f, 0.15f, 10).Move(-0.06f, -0.24f, -0.17f).Repeat(3, Vector3.Forward * 0.17f),
        Thigh = Rock(0.42f, 0.54f, 0.46f, 11).Move(0, -0.22f, 0),
        Shin = Rock(0.46f, 0.46f, 0.48f, 12).Move(0, -0.2f, 0) + Rock(0.52f, 0.22f, 0.7f, 13).Move(0, -0.41f, 0.08f),
        ChestLights = (Shape.Sphere(0.16f, 0).Scale(1, 1.35f, 0.7f)
            + Shape.Box(0.035f, 0.2f, 0.06f).Move(0, 0.3f, -0.01f).Turn(0, 0, 60).Around(3, Vector3.Forward)).Move(0, 0.6f, 0.45f)
                .Paint(Neon, Palette.White),
        HeadLights = Shape.Box(0.14f, 0.075f, 0.08f).Turn(0, 0, 14).Move(0.125f, 0.235f, 0.32f).Mirror().Paint(Neon),
        Skin = Materials.Matte,
        Inside = Insides.Ice,
        FingerAxis = Vector3.Up,
    };

    /// <summary>
    /// The lights have to stand proud of what they sit on or they would be buried: the chest lamp's
    /// front is at z = 0.4 + 0.06 = 0.46, ahead of its cream ring at 0.44, and the eyes end at
    /// 0.275, ahead of the visor at 0.26.
    /// </summary>
    public static GiantModel Robot => field ??= new()
    {
        Pelvis = Plate(0.66f, 0.3f, 0.48f, Chassis),
        Chest = Shape.Cylinder(0.27f, 0.34f, 8).Move(0, 0.14f, 0).Paint(Palette.Charcoal)
            + Plate(0.9f, 0.7f, 0.64f, Armour).Taper(1.3f).Move(0, 0.6f, 0)
            + Shape.Cylinder(0.22f, 0.1f, 8).AlongZ().Move(0, 0.64f, 0.39f).Paint(Palette.Cream)
            + Shape.Cylinder(0.1f, 0.8f, 6).Move(0.34f, 0.95f, -0.44f).Mirror().Paint(Palette.Steel),
        Head = Plate(0.52f, 0.4f, 0.48f, Palette.Cream).Move(0, 0.19f, 0)
            + Shape.Box(0.42f, 0.15f, 0.06f).Move(0, 0.24f, 0.23f).Paint(Palette.Charcoal)
            + Shape.Box(0.04f, 0.07f, 0.04f).InRow(4, 0.075f).Move(0, 0.08f, 0.24f).Paint(Palette.Charcoal)
            + Shape.Cone(0.06f, 0.46f, 4, 0.015f).Turn(0, 0, -14).Move(0.28f, 0.16f, 0).Mirror().Paint(Armour),
        UpperArm = Plate(0.5f, 0.4f, 0.56f, Palette.Cream).Move(0.05f, 0.04f, 0)
            + Shape.Cylinder(0.12f, 0.5f, 6).Move(0, -0.38f, 0).Paint(Chassis)
            + Shape.Box(0.1f, 0.43f, 0.59f).Move(0.08f, 0.04f, 0).Paint(Armour),
        Forearm = Shape.Cylinder(0.15f, 0.34f, 8).AlongX().Paint(Palette.Charcoal)
            + Plate(0.4f, 0.5f, 0.42f, Armour).Taper(0.8f).Move(0, -0.35f, 0),
        Hand = Plate(0.36f, 0.28f, 0.4f, Chassis).Move(0, 0.04f, 0)
            + Shape.Box(0.1f, 0.26f, 0.12f).Turn(0, 0, -14).Move(0.14f, -0.2f, 0).Around(3).Paint(Palette.Yellow),
        Thigh = Plate(0.28f, 0.48f, 0.3f, Chassis).Move(0, -0.22f, 0),
        Shin = Shape.Cylinder(0.15f, 0.38f, 8).AlongX().Paint(Palette.Yellow)
            + Plate(0.42f, 0.34f, 0.44f, Armour).Taper(0.8f).Move(0, -0.22f, 0)
            + Plate(0.48f, 0.16f, 0.7f, Palette.Cream).Move(0, -0.43f, 0.09f),
        ChestLights = Shape.Cylinder(0.16f, 0.12f, 8).AlongZ().Move(0, 0.64f, 0.4f).Paint(Neon, Palette.White)
            + Shape.Box(0.16f, 0.035f, 0.06f).Move(0.37f, 0.68f, 0.38f).Repeat(3, new(0, 0.07f, 0.008f)).Mirror()
                .Paint(Palette.Yellow),
        HeadLights = Shape.Box(0.14f, 0.07f, 0.06f).Turn(0, 0, 12).Move(0.1f, 0.24f, 0.245f).Mirror().Paint(Neon),
        Skin = Materials.Glossy,
        Inside = Insides.Embers,
        FingerAxis = Vector3.Left,
    };

    /// <summary>
    /// Jitters a unit box before scaling it, so the dents keep in proportion: 0.045 becomes about
    /// 0.06 across the 1.36 wide chest but only 0.007 across a finger. Paint comes after the
    /// scaling, and the noise takes only the seed, so a rock has one shade of granite on all but
    /// its upward faces.
    /// </summary>
    private static Shape Rock(float width, float height, float depth, int seed) =>
        Shape.Box(1, 1, 1, 0.24f).Jitter(0.045f, seed).Scale(width, height, depth)
            .Paint(face => face.Normal.Y > 0.8f ? Palette.White : Granite * (0.9f + 0.25f * Noise.Cell(seed, 0))).Mottle(0.08f);

    /// <summary>
    /// Grows up from y = 0, so a caller's Turn tilts it about its root and Move then plants that
    /// root. Scaling by the length keeps the proportions: at 0.62 it is widest, 0.124 in radius,
    /// 0.372 up.
    /// </summary>
    private static Shape Crystal(float length) =>
        Shape.Lathe(5, (0.12f, 0), (0.2f, 0.6f), (0, 1)).Scale(length).Paint(Ice * 0.85f, Palette.White);

    /// <summary>
    /// Comes out centred, so Move places its middle: the robot's forearm, 0.5 tall and moved to
    /// -0.35, spans -0.1 to -0.6 and overlaps the elbow's cylinder, which reaches down to -0.15.
    /// </summary>
    private static Shape Plate(float width, float height, float depth, Color color) =>
        Shape.Box(width, height, depth, 0.06f).Paint(color);
}
