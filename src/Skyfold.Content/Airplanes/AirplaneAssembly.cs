using Skyfold.Level;

namespace Skyfold.Content;

/// <summary>Turns an <see cref="AirplaneModel"/> into an airplane that flies, breaks up and poses for pictures.</summary>
public static class AirplaneAssembly
{
    /// <summary>Heavy enough for the gentlest landing to count as a crash.</summary>
    private const float Mass = 60f;

    private const float PropellerDegreesPerSecond = 1100f;
    private const float RevealDistance = 16f;
    private const int IconPixels = 384;

    /// <summary>
    /// How many times its own size away a piece is drawn plainer. A round of half the sides, or a ball a step coarser, strays
    /// from the true one by a few hundredths of the piece's size: under a pixel from this far in a 1080 x 1920 window.
    /// </summary>
    private const float FarSizes = 50f;

    /// <summary>Sets the airplane off from a busy landscape.</summary>
    private const float OutlineWidth = 0.0019f;

    /// <summary>
    /// All that collides in flight. Narrow, so that a wing that clips a roof is forgiven and the hill's side gates can be told
    /// apart; flat, so that a weak launch clears the ledge.
    /// </summary>
    private static readonly Vector3 HullSize = new(1.5f, 0.6f, 3.8f);

    private static readonly Vector3 RopeHook = new(0, 0.15f, -2.3f);

    /// <summary>
    /// Where the menu's view of an airplane on the hill looks: below it, so that the airplane stands clear above the bar that
    /// launches it.
    /// </summary>
    private static readonly Vector3 HillMenuAim = new(0, -2.2f, 1);
    private static readonly PhysicsMaterial Wreckage = new(Friction: 1.6f, Bounciness: 0.25f);

    /// <summary>The airplane, in the hill menu's viewpoint's own space: a wide window's view of it comes nearer to it.</summary>
    public static Vector3 HillViewFocus
    {
        get
        {
            var viewpoint = FlightTuning.Current.Camera.HillOffset;
            return Vector3.Transform(-viewpoint, Quaternion.Conjugate(Rotations.Look(HillMenuAim - viewpoint)));
        }
    }

    public static AirplaneData TypeOf(AirplaneModel model) => new()
    {
        AirplaneDataId = model.Id,
        AirplaneName = model.Name,
        AirplaneTemplate = Template.Of<Airplane>(() => Build(model)),
        AirplaneIcon = Sprite.FromTexture(
            new ModelPicture(() => Showpiece(model), IconPixels, IconPixels) { ViewFrom = new(0.85f, 0.75f, 1f) }, model.Name),
    };

    /// <summary>The airplane with so many of its parts, for looking at only.</summary>
    public static SceneObject Showpiece(AirplaneModel model, int parts = int.MaxValue) => new SceneObject(model.Name)
        .WithChildren(model.Pilot.ToObject("Pilot"))
        .WithChildren(model.Parts.Take(parts)
            .SelectMany(part => Trimmings(part, part, model).Prepend(part.Shape.ToObject(part.Name, model.Finish))));

    /// <summary>The template of the slowly turning preview in the bonus airplane's offer and progress bar.</summary>
    public static AirplaneForRenderController PreviewOf(AirplaneModel model) => Template.Of<AirplaneForRenderController>(() =>
    {
        var rotator = new Rotator { RotationVector = Vector3.Up, IsIndependentUpdate = true };
        var preview = new AirplaneForRenderController { Rotator = rotator, BottomHeightAmount = 0.28f, TopHeightAmount = 0.72f };
        return Showpiece(model).Turned(0, 140, 0).With(rotator, preview);
    });

    private static SceneObject Build(AirplaneModel model)
    {
        var camera = FlightTuning.Current.Camera;
        var steering = FlightTuning.Current.Steering * model.Agility;
        var cameraPoint = new SceneObject("CameraPoint").At(camera.Offset).Turned(camera.Pitch, 0, 0);
        var hillCameraPoint = Viewpoint("HillCameraPoint", camera.HillOffset, lookAt: HillMenuAim);

        return new SceneObject(model.Name) { Tag = LevelTags.Airplane }
            .WithChildren(PartsOf(model), Rockets.Ordinary(), Rockets.Premium(), cameraPoint, hillCameraPoint)
            .WithChildren(Effects.Dust(0.8f).OnCue().Out(out ParticleEffect dust))
            .With(
                new Body { Mass = Mass, UseGravity = false, IsKinematic = true },
                new Outline { Color = Theme.Ink, Width = OutlineWidth },
                new Airplane
                {
                    PhysicsHandler = new()
                    {
                        PitchSensitivity = steering.X,
                        YawSensitivity = steering.Y,
                        RollSensitivity = steering.Z,
                    },
                    CameraPointTransform = cameraPoint.Transform,
                    LaunchHillCameraPointTransform = hillCameraPoint.Transform,
                    ExplosionProperties = new() { ExplosionRadius = model.BlastRadius },
                    ExplosionTemplate = FlightEffects.CrashExplosion,
                    ImpactDust = dust,
                    ExplosionSound = Sounds.Explosion,
                    WindSound = Sounds.Wind,
                });
    }

    internal static SceneObject Viewpoint(string name, Vector3 position, Vector3 lookAt)
    {
        var viewpoint = new SceneObject(name).At(position);
        viewpoint.Transform.LocalRotation = Rotations.Look(lookAt - position);
        return viewpoint;
    }

    private static SceneObject PartsOf(AirplaneModel model)
    {
        var far = model.Far ?? model;
        var pieces = model.Parts.Zip(far.Parts, (part, plain) => Piece(part.Name, part.Shape, plain.Shape, model.Finish))
            .ToArray();
        var pilot = Piece("Pilot", model.Pilot, far.Pilot, Materials.Matte);
        var parts = model.Parts
            .Select((part, i) => Part(part, far.Parts[i], FlightTuning.Current.Parts[i], model, pieces[i])).ToArray();
        parts[0].WithChildren(pilot, new SceneObject("Hull").With(new BoxCollider { Size = HullSize }));

        var root = new SceneObject("Parts").WithChildren(parts).With(new AirplanePartsController
        {
            BodyTransform = pieces[0].Transform,
            ObjectsToImpact = [.. pieces, pilot],
        });
        if (model.Bomb is not null)
            root.WithChildren(model.Bomb.ToObject("Bomb", Materials.Glossy).At(0, -1.3f, 0.2f).With(new BombController()));
        return root;
    }

    /// <summary>Something that comes loose at the crash, and only then starts to collide.</summary>
    private static SceneObject Piece(string name, Shape shape, Shape far, Material finish)
    {
        var bounds = shape.ToMesh().Bounds;
        return Drawn(shape, far, name, finish)
            .With(new BoxCollider { Center = bounds.Center, Size = bounds.Size * 0.9f, Material = Wreckage, Enabled = false });
    }

    /// <summary>
    /// Draws a shape, and its plainer make from where the two differ by less than a pixel even in a tall window.
    /// </summary>
    private static SceneObject Drawn(Shape shape, Shape far, string name, Material material, bool castsShadows = true)
    {
        var drawn = shape.ToObject(name, material, castsShadows);
        if (far.Faces.Count < shape.Faces.Count)
        {
            var renderer = drawn.Get<MeshRenderer>()!;
            (renderer.FarMesh, renderer.FarDistance) = (far.ToMesh(), shape.ToMesh().Bounds.Size.Length() * FarSizes);
        }
        return drawn;
    }

    private static SceneObject Part(PartModel part, PartModel far, PartTuning tuning, AirplaneModel model, SceneObject piece)
    {
        var center = part.Shape.ToMesh().Bounds.Center;
        var toViewer = new Vector3(
            x: center.X < -0.5f ? -0.6f : 0.6f,
            y: center.Y < -0.3f ? 0.12f : 0.7f,
            z: center.Z > 0f ? 0.75f : -0.75f);
        var viewpoint = new SceneObject("UpgradeViewpoint").At(center + toViewer.Normalized() * RevealDistance);
        var hook = new SceneObject("RopeHook").At(RopeHook);

        return new SceneObject(part.Name)
            .WithChildren(piece, viewpoint, hook)
            .WithChildren(Trimmings(part, far, model))
            .WithChildren(part.Tips.Select(tip => Effects.WingtipTrail(1.4f).At(tip)))
            .With(new PhysicsAirplanePart
            {
                UpgradeName = part.Name,
                LiftCoefficient = tuning.Lift,
                ThrustCoefficient = tuning.Thrust * FlightTuning.Current.ThrustByReach.Evaluate(model.Reach),
                PitchCoefficient = tuning.Pitch,
                RollCoefficient = tuning.Roll,
                SlingshotAttachmentPoint = hook.Transform,
                CameraUpgradePoint = viewpoint.Transform,
            });
    }

    private static IEnumerable<SceneObject> Trimmings(PartModel part, PartModel far, AirplaneModel model)
    {
        if (part.Lights is not null)
            yield return Drawn(part.Lights, far.Lights!, "Lights", Materials.Glowing, castsShadows: false);

        foreach (var (propeller, farPropeller) in part.Propellers.Zip(far.Propellers))
        {
            yield return Drawn(propeller.Shape, farPropeller.Shape, "Propeller", model.Finish)
                .At(propeller.Position).Turned(0, 0, 25)
                .With(new Rotator { RotationVector = Vector3.Forward, Speed = PropellerDegreesPerSecond });
        }
    }
}
