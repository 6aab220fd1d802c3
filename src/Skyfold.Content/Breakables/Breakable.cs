using MeshFracture;

namespace Skyfold.Content;

/// <summary>
/// A model that breaks, standing on y = 0 and facing the launcher. Keep one and place it many times, and its copies share their
/// meshes; vary it with <c>with</c>.
/// </summary>
public sealed record Breakable(string Name)
{
    private const float FootingHeight = 0.5f;
    private const float FootingDepth = 4f;
    private const float BurstReferenceSize = 14f;

    // A burst grows with what breaks only up to a large house's size: a lighthouse's or a keep's would fill the picture with
    // fire and hide the building flying apart, which is the show.
    private const float LargestBurstSize = 24f;
    private const float LooseMass = 1.3f;

    // The pieces of anything taller than a tall tower are thrown no more steeply than its: a lighthouse's or a keep's would rise
    // almost straight up, out of the top of an upright picture, while the blast's view still backs away.
    private const float HighestThrowSize = 30f;

    /// <summary>Closed shapes, each a single shell, that are cut into fragments.</summary>
    public Shape[] Solids { get; init; } = [];

    /// <summary>Doors, beams and blocks that fly off whole.</summary>
    public Shape[] Parts { get; init; } = [];

    /// <summary>
    /// Its parts are thrown as the fragments of its solids are, however small the blast that broke it, rather than only where
    /// that blast reaches: a tower built of many pieces would otherwise slump where it stands.
    /// </summary>
    public bool FliesApart { get; init; }

    /// <summary>Small detail, which goes up in the smoke.</summary>
    public Shape Trim { get; init; } = Shape.Empty;

    /// <summary>Detail that shines.</summary>
    public Shape Lights { get; init; } = Shape.Empty;

    /// <summary>A foundation that reaches into uneven ground and is left behind; see <see cref="Slab"/>.</summary>
    public Shape? Footing { get; init; }

    public Material Material { get; init; } = Materials.Matte;

    /// <summary>Covers the faces that the cuts lay open.</summary>
    public Material Inside { get; init; } = Insides.Timber;

    public int FragmentsOfEachSolid { get; init; } = 10;

    /// <summary>An ordinary crash deals 100.</summary>
    public int HitPoints { get; init; } = 50;

    /// <summary>Is thrown about in one piece instead of breaking; its first solid is its collider.</summary>
    public bool IsLoose { get; init; }

    /// <summary>Goes off when an explosion destroys it.</summary>
    public ExplosionProperties? Blast { get; init; }

    /// <summary>Its blast is a charge at its middle that leaves a fire, rather than a bang at its foot.</summary>
    public bool Burns { get; init; }

    /// <summary>Breakables of their own that rest on this one, and come down with it.</summary>
    public (Breakable Load, Vector3 Place)[] Carries { get; init; } = [];

    /// <summary>A footing under a rectangular building.</summary>
    public static Shape Slab(float width, float depth) =>
        Shape.Box(width, FootingDepth, depth, 0.2f).Move(0, -FootingDepth / 2, 0).Paint(Palette.Stone);

    /// <summary>A footing under a round building.</summary>
    public static Shape Disc(float radius) =>
        Shape.Cylinder(radius, FootingDepth, 12, 0.2f).Move(0, -FootingDepth / 2, 0).Paint(Palette.Stone);

    /// <summary>The same model at another size, with all that it carries. Its blast stays as it is.</summary>
    public Breakable Scaled(float factor) => this with
    {
        Solids = [.. Solids.Select(solid => solid.Scale(factor))],
        Parts = [.. Parts.Select(part => part.Scale(factor))],
        Trim = Trim.Scale(factor),
        Lights = Lights.Scale(factor),
        Footing = Footing?.Scale(factor),
        Carries = [.. Carries.Select(carried => (carried.Load.Scaled(factor), carried.Place * factor))],
    };

    /// <summary>A dormant tree, whose first destruction object is this model's own.</summary>
    public SceneObject Build()
    {
        var floor = Vector3.Up * (Footing is null ? 0 : FootingHeight);
        var body = BuildBody(out var destruction).At(floor);
        SceneObject[] loads = [.. Carries.Select(carried => carried.Load.Build().At(floor + carried.Place))];
        destruction.LinkedDestructionObjects = [.. loads.Select(load => load.GetInChildren<DestructionObject>()!)];

        var site = new SceneObject(Name).WithChildren([body, .. loads]);
        return Footing is null ? site : site.WithChildren(FootingUnder(body, Footing).At(floor));
    }

    // It gives way to the flying camera with the building on it; left alone, it would lie across the picture as a bare slab.
    private static SceneObject FootingUnder(SceneObject building, Shape footing)
    {
        var solid = Solid("Footing", footing, Materials.Matte);
        solid.Get<MeshRenderer>()!.FadesWith = building.GetInChildren<MeshRenderer>(includeInactive: true);
        return solid;
    }

    private static SceneObject Solid(string name, Shape shape, Material material) =>
        shape.ToObject(name, material).With(new MeshCollider { Mesh = shape.ToMesh(), IsConvex = true });

    private SceneObject BuildBody(out DestructionObject destruction)
    {
        var box = Solids.Concat(Parts).Select(shape => shape.ToMesh().Bounds).Aggregate((a, b) => a.Including(b));
        var size = box.Size.Length();
        var isCompound = !IsLoose && (Solids.Length != 1 || Parts.Length > 0);
        var body = isCompound ? new SceneObject(Name) : Solid(Name, Solids[0], Material).WithChildren(Details());
        var top = new SceneObject("Top").At(box.Center with { Y = box.Max.Y + 1 });

        destruction = body.WithChildren(top).Add(new DestructionObject
        {
            MaxHP = HitPoints,
            MarkerAnchor = top.Transform,
            IsSetToFracture = !IsLoose,
            FractureHandler = isCompound
                ? new FractureHandler
                {
                    PreFracturedHandler = Assemble(body, size), OverrideExplosion = FliesApart, ExplosionProperties = Shove(size),
                }
                : Cutter(null, size),
            EnabledExplosion = Blast is not null && !Burns,
            ExplosionProperties = Blast ?? new(),
        });

        if (IsLoose)
            body.With(new Body { Mass = LooseMass, IsKinematic = true, AngularDamping = 0.6f }, new EnvironmentReactiveBody());
        return body.WithChildren(Burst(destruction, body, size).At(box.Center));
    }

    private PreFracturedHandler Assemble(SceneObject body, float size)
    {
        SceneObject[] solids = [.. Solids.Select(solid => Solid("Solid", solid, Material))];
        var intact = new SceneObject("Intact")
            .WithChildren(solids.Concat(Parts.Select(part => Solid("Part", part, Material)))
                .Select(piece => piece.With(new DestructionObjectListener())))
            .WithChildren(Details());
        var broken = new SceneObject("Broken").Inactive()
            .WithChildren(Parts.Select(part => Solid("Part", part, Material).With(new Body(), new EnvironmentReactiveBody())));

        var breaker = new SceneObject("Breaker");
        body.WithChildren(intact, broken, breaker);
        return breaker.Add(new PreFracturedHandler
        {
            NotDestroyedObject = intact,
            DestroyedObject = broken,
            FractureHandlers = [.. solids.Select(solid => Cutter(solid.Get<MeshRenderer>(), size))],
        });
    }

    // However small the blast that broke it, all of a large building flies apart.
    private FractureHandler Cutter(MeshRenderer? mesh, float size) => new()
    {
        MeshFilter = mesh,
        FractureOptions = new FractureOptions { FragmentCount = FragmentsOfEachSolid, InsideMaterial = Inside },
        OverrideExplosion = true,
        ExplosionProperties = Throw(size),
    };

    // A tower of blocks is pushed over and apart more than up: thrown as a solid's fragments are, the blocks of its upper
    // courses, above the blow, would rise out of the picture.
    private static ExplosionProperties Shove(float size) =>
        new() { ExplosionForce = 70, ExplosionRadius = 12 + size, ExplosionLiftForce = 0 };

    private ExplosionProperties Throw(float size) => new()
    {
        ExplosionForce = Blast is null ? 100 : 120, ExplosionRadius = 12 + size * 1.2f,
        ExplosionLiftForce = MathF.Min(size, HighestThrowSize) / 7,
    };

    private IEnumerable<SceneObject> Details()
    {
        if (Trim.Faces.Count > 0)
            yield return Trim.ToObject("Trim", Material);
        if (Lights.Faces.Count > 0)
            yield return Lights.ToObject("Lights", Materials.Glowing, castsShadows: false);
    }

    private SceneObject Burst(DestructionObject destruction, SceneObject body, float size)
    {
        ParticleEffect? fire = null;
        if (Burns && Blast is not null)
        {
            var charge = WreckEffects.Fire().At(0, 1, 0);
            fire = charge.Get<ParticleEffect>()!;
            body.WithChildren(charge.With(new ExplosionHandler { ExplosionProperties = Blast, ExplosionPS = fire }));
        }

        var burst = Blast is null ? WreckEffects.Collapse : WreckEffects.Fireball;
        return new SceneObject("Burst").Scaled(MathF.Min(size, LargestBurstSize) / BurstReferenceSize)
            .With(new DestructionEffect
            {
                DestructionObject = destruction, BurstTemplate = burst, WoundTemplate = WreckEffects.Wound, Aftermath = fire,
            });
    }
}
