using MeshFracture;

namespace Skyfold.Level;

/// <summary>Cuts its owner's mesh into fragments and throws them from the blast, the farther ones a moment later.</summary>
public sealed class FractureHandler : BaseComponent<Behaviour>
{
    private const float ShockWaveReach = 100f;
    private const float ShockWaveSeconds = 0.5f;

    [Inject] private IDependencyTransform dependencyTransform = null!;
    [Inject] private LevelController levelController = null!;

    private Transform? fragmentsRoot;

    /// <summary>Throws the fragments by <see cref="ExplosionProperties"/>, however hard the blast that broke them.</summary>
    public bool OverrideExplosion { get; init; }

    public ExplosionProperties ExplosionProperties { get; init; } = new();

    /// <summary>Holds the mesh to break; the owner's own renderer unless another is named.</summary>
    public MeshRenderer? MeshFilter { get; set; }

    public FractureOptions FractureOptions { get; init; } = new();

    /// <summary>A hand-made broken version, used in place of cutting the mesh.</summary>
    public PreFracturedHandler? PreFracturedHandler { get; init; }

    public void CauseFracture(ExplosionData? explosionData)
    {
        if (OverrideExplosion && explosionData is not null)
            explosionData = ExplosionProperties.GetExplosionData(explosionData.ImpactPosition);

        if (PreFracturedHandler is not null)
        {
            PreFracturedHandler.CauseFracture(explosionData);
            return;
        }

        if ((MeshFilter ??= OwnerBehaviour.Get<MeshRenderer>()) is not { Mesh: not null } source)
        {
            Log.Error($"Mesh filter is null!!! - {OwnerBehaviour.Name}");
            return;
        }

        MergeSubmeshes(source);
        Transform.SetParent(dependencyTransform.Transform);
        var fragments = Cut(source).Children;
        OwnerBehaviour.Object.SetActive(false);

        for (var i = fragments.Count - 1; i >= 0; i--)
            Throw(fragments[i].Object, explosionData);
    }

    public void DestroyFragments()
    {
        if (fragmentsRoot.IsAlive())
            fragmentsRoot.Object.Destroy();
        PreFracturedHandler?.DestroyFragments();
    }

    /// <summary>Checks the authored placement; fragments cannot keep a shear.</summary>
    public void Validate(Transform owner)
    {
        if (owner.Parent?.WorldScale is { } scale && Vector3.Distance(scale, new Vector3(scale.X)) > 1e-3f * scale.X)
        {
            Log.Warning("Warning: Parent transform of fractured object must be uniformly scaled in all axes "
                + "or fragments will not render correctly.");
        }
    }

    // The slicer takes a second submesh for cut faces. The mesh is shared with every object of its kind, so a copy is merged.
    private static void MergeSubmeshes(MeshRenderer source)
    {
        if (source.Mesh is not { Submeshes.Length: > 1 } shared)
            return;

        var merged = shared.Clone();
        merged.Triangles = shared.Triangles;
        source.Mesh = merged;
        source.Materials = [.. source.Materials.Take(1)];
    }

    private Transform Cut(MeshRenderer source)
    {
        if (fragmentsRoot is null)
        {
            fragmentsRoot = Scene.Create($"{OwnerBehaviour.Name}Fragments", Transform.Parent).Transform;
            fragmentsRoot.SetPose(source.Transform.Position, source.Transform.Rotation);
            fragmentsRoot.LocalScale = source.Object == OwnerBehaviour.Object ? Vector3.One : Transform.LocalScale;
            fragmentsRoot.SkipInterpolation();
        }

        var (outside, inside) = (source.Material ?? new Material(), FractureOptions.InsideMaterial);
        var template = Template.Of(() => new SceneObject("Fragment") { Tag = OwnerBehaviour.Object.Tag }
            .With(new MeshRenderer { Materials = [outside, inside ?? outside], CameraFading = CameraFading.Flying }));
        Fragmenter.Fracture(source.Object, FractureOptions, template, fragmentsRoot, false, "", false);
        return fragmentsRoot;
    }

    private void Throw(SceneObject fragment, ExplosionData? blast)
    {
        fragment.Layer = LevelLayers.Debris;

        // Now and then a cut misses its piece, and leaves a fragment with nothing in it.
        if (fragment.Get<MeshRenderer>() is not { Mesh: { Vertices.Length: > 0 } mesh } renderer)
            return;

        if (blast is null)
        {
            FragmentPhysics.AddTo(fragment, mesh);
            return;
        }

        var delay =
            MathF.Min(Vector3.Distance(renderer.Bounds.Center, blast.ImpactPosition) / ShockWaveReach, 1f) * ShockWaveSeconds;
        levelController.Invoke(delay, () =>
        {
            if (fragment.IsAlive())
                blast.Scatter(FragmentPhysics.AddTo(fragment, mesh));
        });
    }
}
