/*
 * Assembles the slingshot as a tree of scene objects and hands its parts to one Slingshot
 * component. Build shapes the wooden frame with Fork and Deck in the finish's colours, then adds
 * the rope, its points, a viewpoint and an invisible plane for the pointer. RightPost places both
 * the post objects and the tops of the prongs, so the two stay aligned. Rope looks and the sparkle
 * template are created on first use and shared by every slingshot built afterwards, while the
 * objects in the tree are new on each call.
 */
namespace Skyfold.Content;

/// <summary>The slingshot that every level stands on its ledge. Its origin is the airplane's seat.</summary>
public static class Slingshots
{
    /// <summary>The layer of the plane that the pointer drags the airplane over.</summary>
    public const int InputLayer = 8;

    // Quick, so that the slingshot is gone by the time the camera following the launched airplane passes through it.
    private const float GiveWaySeconds = 0.12f;

    /// <summary>
    /// The left post is this with X negated. Fork takes the prong's upper end, binding and pennant
    /// from it, but the prong's lower bends and the brace are fixed numbers that must be adjusted
    /// by hand if it moves.
    /// </summary>
    private static readonly Vector3 RightPost = new(4.1f, 1f, 0.3f);

    private static SlingshotVisualLevelData[] Looks => field ??=
    [
        new("HEMP", Materials.Plain(Palette.Straw)),
        new("RUBBER", Shiny(Palette.Red)),
        new("BUNGEE", Shiny(Palette.Blue)),
        new("STEEL", Shiny(Color.Hex("#dbe6f5"))),
        new("GOLDEN", Shiny(Palette.Gold, glow: 0.25f)),
        new("PLASMA", Shiny(Color.Hex("#e45cff"), glow: 0.7f)),
    ];

    private static ParticleEffect RopeSparkle => field ??= Template.Of<ParticleEffect>(() => Effects.Sparkle(0.45f));

    /// <summary>
    /// Parts are held in locals because the component at the end must refer to the very instances
    /// placed in the tree; swapping one in only one place would leave the component driving
    /// something that is not in the scene.
    /// </summary>
    public static SceneObject Build(SlingshotFinish finish)
    {
        var (leftPost, rightPost) = (Point("LeftPost", RightPost with { X = -RightPost.X }), Point("RightPost", RightPost));
        var (left, center, right) = (Point("RopeLeft", default), Point("RopeCenter", Vector3.Up), Point("RopeRight", default));
        var knot = Shape.Sphere(0.26f).Paint(Palette.DarkWood).ToObject("Knot");
        center.WithChildren(knot);
        var frame = (Fork(finish) + Deck(finish)).ToObject("Frame");

        // The renderer, the rope object and the visual handler all share this one solver.
        var solver = new RopeSolver();
        var renderer = new RopeRenderer(solver) { Radius = 0.13f };
        var rope = new SceneObject("Rope").With(new MeshRenderer { Material = Looks[0].SlingshotRopeMaterial }, solver, renderer);

        var viewpoint =
            AirplaneAssembly.Viewpoint("UpgradeViewpoint", new Vector3(7f, 8f, -16f), lookAt: new Vector3(0, 0.5f, -0.5f));
        // The box's centre lies half its thickness below zero, so its top face is level with the
        // airplane's seat. It reaches from 40 behind the seat to 80 ahead.
        var inputPlane = new SceneObject("InputPlane") { Layer = InputLayer }
            .With(new BoxCollider { IsTrigger = true, Center = new Vector3(0, -0.05f, 20), Size = new Vector3(140, 0.1f, 120) });

        leftPost.WithChildren(Effects.ChargeUp(0.6f).Out(out ParticleEffect leftCharge));
        rightPost.WithChildren(Effects.ChargeUp(0.6f).Out(out ParticleEffect rightCharge));
        return new SceneObject("Slingshot")
            .WithChildren(frame)
            .WithChildren(leftPost, rightPost, left, center, right, rope, viewpoint, inputPlane)
            .WithChildren(FlightEffects.Caption(out var caption))
            .With(new Slingshot
            {
                InputLayerMask = LayerMask.Of(InputLayer),
                LaunchSound = Sounds.SlingTwang,
                WideViewFocus = FlightTuning.Current.Camera.SlingshotWideFocus,
                VisualHandler = new()
                {
                    RopeSolver = solver,
                    RopeRenderer = renderer,
                    VisualLevelDatas = Looks,
                    CameraUpgradePoint = viewpoint.Transform,
                    LeftPillTransform = leftPost.Transform,
                    RightPillTransform = rightPost.Transform,
                    LeftRopePointTransform = left.Transform,
                    CenterRopePointTransform = center.Transform,
                    RightRopePointTransform = right.Transform,
                    PreUpgradePS = [leftCharge, rightCharge],
                    UpgradeText = caption,
                    UpgradeParticlesTemplate = RopeSparkle,
                    MeshFadeHandler = new()
                    {
                        FadeDuration = GiveWaySeconds,
                        MeshRenderers = [frame.Get<MeshRenderer>()!, knot.Get<MeshRenderer>()!],
                    },
                },
            });
    }

    private static SceneObject Point(string name, Vector3 position) => new SceneObject(name).At(position);

    private static Material Shiny(Color color, float glow = 0f) =>
        new("Rope") { Color = color, Gloss = 0.6f, Emission = color * glow };

    private static Shape Fork(SlingshotFinish finish)
    {
        var (x, y, z) = (RightPost.X, RightPost.Y, RightPost.Z);
        // Only faces centred above 1.8 take the deck's colour; the tip ends at 1.85, so its end
        // looks freshly cut. Starting at X = 0 lets the mirrored halves meet.
        var prong = Shape.Tube(7,
                (new(0, -2.1f, z), 0.62f), (new(1.9f, -1.95f, z), 0.56f), (new(3.3f, -1.3f, z), 0.5f),
                (new(4f, -0.2f, z), 0.45f), (new(x, y, z), 0.42f), (new(x + 0.08f, y + 0.85f, z), 0.4f))
            .Paint(finish.Frame).Paint(finish.Deck, face => face.Center.Y > y + 0.8f).Mottle();
        var binding = Shape.Torus(0.44f, 0.2f, 8).Repeat(3, new(0, 0.19f, 0)).Paint(finish.Bindings).Move(x, y - 0.19f, z);
        var pennant = Airframe.Strut(new(x + 0.08f, y + 0.8f, z), new(x + 0.08f, y + 2.5f, z), Palette.White, 0.08f)
            + Shape.Extrude(0.05f, (0, 0), (0, 0.7f), (1.1f, 0.3f)).Paint(finish.Pennants).Move(x + 0.1f, y + 1.8f, z);
        var brace = Airframe.Strut(new(3.9f, -0.4f, z), new(4.7f, Ledge.Top, z + 2.2f), finish.Rail, 0.3f);
        return (prong + binding + pennant + brace).Mirror();
    }

    // Planks with chevrons that point the way, and the rail on which the airplane rides.
    private static Shape Deck(SlingshotFinish finish)
    {
        // A depth of 0.88 at a pitch of 0.95 leaves gaps of 0.07. The blend towards the frame's
        // colour runs 0, 0.24, 0.48, 0.12, 0.36, then repeats.
        var planks = Shape.Many(12, i => Shape.Box(6.4f + i % 3 * 0.15f, 0.3f, 0.88f, 0.05f)
            .Paint(Color.Lerp(finish.Deck, finish.Frame, i * 7 % 5 * 0.12f)).Move(0, Ledge.Top + 0.1f, 2.6f - i * 0.95f));
        var chevron = Airframe.Plate(0.04f, (0.9f, 0), (2.6f, -1.1f), (2.6f, -1.9f), (0.9f, -0.8f)).Mirror()
            .Paint(finish.Chevrons);
        var rail = Shape.Box(0.7f, 0.25f, 9.6f, 0.06f).Paint(finish.Rail).Move(0, -0.9f, -2.6f)
            + Shape.Box(0.9f, 1.1f, 0.35f, 0.06f).Taper(0.6f).Paint(finish.Frame).Move(0, -1.5f, 1.7f)
                .Repeat(4, new(0, 0, -2.9f));
        // Plank tops lie at Ledge.Top + 0.25, so the chevrons sit 0.01 higher to stay visible.
        return planks + chevron.Move(0, Ledge.Top + 0.26f, -1.6f).Repeat(3, new(0, 0, -1.9f)) + rail;
    }
}
