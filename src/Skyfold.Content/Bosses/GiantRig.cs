/*
 * Assembles a giant from a GiantModel: a kinematic root, an animated figure of nested joints, two
 * arm solvers and the destruction object that breaks it. The constructor does all the work, and
 * its order matters, since the helpers read and change shared state. Flesh adds a cutter to the
 * list for each shape, Arm needs Root and the chest, and Burst needs Destruction. The boss
 * templates then read the properties to wire up a controller.
 */
using MeshFracture;

namespace Skyfold.Content;

/// <summary>Hangs a giant's shapes on its joints, and makes it a target that shatters limb by limb when it dies.</summary>
internal sealed class GiantRig
{
    private const float HipHeight = 1.02f;
    private const float ThighLength = 0.46f;
    private const float ArmBoneLength = 0.62f;
    private const float HandLength = 0.16f;

    private readonly GiantModel model;
    /// <summary>
    /// Filled by Flesh as a side effect; chest, head, pelvis, six arm pieces and four leg pieces
    /// make 13.
    /// </summary>
    private readonly List<FractureHandler> cutters = [];

    public GiantRig(string name, GiantModel model, int hitPoints, Reward? reward)
    {
        this.model = model;
        Root = new SceneObject(name).With(new Body { IsKinematic = true });
        Animator = new Animator { Graph = GiantMoves.Graph };

        // Positions are relative to the parent joint, so the head's joint stands at 1.02 + 0.14 +
        // 0.98 = 2.14.
        var chest = Joint("Chest", 0, 0.14f, 0, Flesh(model.Chest, fragments: 7), Glow(model.ChestLights),
            Joint("Head", 0, 0.98f, 0.08f, Flesh(model.Head), Glow(model.HeadLights)),
            new SceneObject("Hands root").At(0, 0.6f, 0).As(out var handsRoot));
        HandsRoot = handsRoot.Transform;
        (LeftArm, RightArm) = (Arm(chest, "Left", -1), Arm(chest, "Right", 1));

        var figure = new SceneObject("Figure").With(Animator)
            .WithChildren(Joint("Hips", 0, HipHeight, 0, Flesh(model.Pelvis), Leg("Left", -1), Leg("Right", 1), chest));
        // Copies the list of cutters, so every limb must be built by now; one added later would
        // not be among the handlers. The breaker sits beside the figure, not inside it, because
        // the figure is what it replaces.
        var breaker = new PreFracturedHandler { NotDestroyedObject = figure, FractureHandlers = [.. cutters] };
        var top = new SceneObject("Top").At(0, 2.5f, 0);
        Destruction = new DestructionObject
        {
            MaxHP = hitPoints, IsTargetObject = true, ShowArrowPointer = true, RewardOnDestruction = reward,
            MarkerAnchor = top.Transform,
            OutlinableHandler = new() { Outlinable = figure.Add<Outline>() },
            FractureHandler = new() { PreFracturedHandler = breaker },
        };

        Root.With(Destruction)
            .WithChildren(figure, top, new SceneObject("Breaker").With(breaker), Burst(1.7f), Burst(0.7f))
            .WithChildren(BotPilots.Waypoints(new(1.6f, 2.3f, 2.5f), new(1.3f, 2.2f, 0.4f), new(0.6f, 2.9f, -2.5f)));
    }

    public SceneObject Root { get; }
    public DestructionObject Destruction { get; }
    public Animator Animator { get; }
    public Transform HandsRoot { get; }
    public TwoBoneReach LeftArm { get; }
    public TwoBoneReach RightArm { get; }

    private static SceneObject Joint(string name, float x, float y, float z, params SceneObject[] children) =>
        new SceneObject(name).At(x, y, z).WithChildren(children);

    /// <summary>
    /// Has neither cutter nor collider, so lights yield no fragments and take no hits.
    /// </summary>
    private static SceneObject Glow(Shape lights) => lights.ToObject("Lights", Materials.Glowing, castsShadows: false);

    private static Shape Sided(Shape right, float sign) => sign > 0 ? right : right.Flipped();

    /// <summary>
    /// The knee stands at 1.02 - 0.06 - 0.46 = 0.5 and the golem's foot reaches 0.52 below it, so
    /// the soles just meet the ground. A change to either length needs the shins or HipHeight
    /// changed too.
    /// </summary>
    private SceneObject Leg(string side, float sign) =>
        Joint($"{side} hip", 0.29f * sign, -0.06f, 0, Flesh(Sided(model.Thigh, sign)),
            Joint($"{side} knee", 0, -ThighLength, 0, Flesh(Sided(model.Shin, sign))));

    // The arms are not solid: an airplane that they swat must not count as having hit the giant.
    private TwoBoneReach Arm(SceneObject chest, string side, float sign)
    {
        // Turns the hand's joint until its finger axis points down, while the fist inside takes
        // the inverse. At rest the two cancel and the fist looks as modelled, yet turning the
        // joint to aim the axis carries the fist along. The axis is not mirrored for the left
        // hand.
        var hanging = Rotations.FromTo(model.FingerAxis, Vector3.Down);
        var fist = Flesh(Sided(model.Hand, sign), isSolid: false);
        var hand = Joint($"{side} hand", 0, -ArmBoneLength - HandLength, 0, fist);
        (hand.Transform.LocalRotation, fist.Transform.LocalRotation) = (hanging, hanging.Inverse());

        var elbow = Joint($"{side} elbow", 0, -ArmBoneLength, 0, Flesh(Sided(model.Forearm, sign), isSolid: false), hand);
        var shoulder =
            Joint($"{side} shoulder", 0.74f * sign, 0.72f, 0, Flesh(Sided(model.UpperArm, sign), isSolid: false), elbow)
            .Turned(0, 0, 12 * sign);
        chest.WithChildren(shoulder);
        // Hangs from the root rather than the chest, so the animated joints do not carry the
        // target about.
        Root.WithChildren(new SceneObject($"{side} hand target").As(out var target));
        return Root.Add(new TwoBoneReach
        {
            Root = shoulder.Transform, Middle = elbow.Transform, Tip = hand.Transform, Target = target.Transform,
            ElbowDirection = new Vector3(sign, -0.7f, -0.5f),
        });
    }

    private SceneObject Flesh(Shape shape, int fragments = 3, bool isSolid = true)
    {
        var flesh = shape.ToObject("Flesh", model.Skin);
        flesh.Layer = Landscape.ObstacleLayer;
        // Comes before the solidity check, so the arms shatter with the rest although they have no
        // collider.
        cutters.Add(new FractureHandler
        {
            MeshFilter = flesh.Get<MeshRenderer>(),
            FractureOptions = new FractureOptions { FragmentCount = fragments, InsideMaterial = model.Inside },
            OverrideExplosion = true,
            ExplosionProperties = new() { ExplosionForce = 85, ExplosionRadius = 60, ExplosionLiftForce = 6 },
        });
        if (isSolid)
            flesh.With(new MeshCollider { Mesh = shape.ToMesh(), IsConvex = true }, new DestructionObjectListener());
        return flesh;
    }

    private SceneObject Burst(float height) => new SceneObject("Burst").At(0, height, 0).Scaled(0.12f)
        .With(new DestructionEffect { DestructionObject = Destruction, BurstTemplate = WreckEffects.Fireball });
}
