namespace MeshFracture;

/// <summary>What the behaviours that replace their own object by fragments have in common.</summary>
public abstract class BreakingBehaviour : Behaviour
{
    private protected BreakingBehaviour() { }

    public CallbackOptions CallbackOptions { get; init; } = new();

    /// <summary>Holds the fragments, and theirs in turn. It is made beside the object when it is first needed.</summary>
    public SceneObject? FragmentRoot { get; set; }

    /// <summary>For whoever builds the object: warns of a parent that would skew the fragments.</summary>
    public void Validate()
    {
        if (Transform.Parent?.LocalScale is not { } scale || (scale.X == scale.Y && scale.Y == scale.Z))
            return;
        Log.Warning(
            "Warning: Parent transform of fractured object must be uniformly scaled in all axes "
            + "or fragments will not render correctly.");
    }

    /// <summary>Has the fragments made and hides the object. False, and nothing done, when it has no mesh.</summary>
    private protected bool TryBreak(string rootSuffix, Func<SceneObject> fragmentRecipe, Action<SceneObject, Transform> cut)
    {
        if (Get<MeshRenderer>()?.Mesh is null)
            return false;

        if (!FragmentRoot.IsAlive())
        {
            FragmentRoot = Scene.Create(Name + rootSuffix, Transform.Parent);
            FragmentRoot.Transform.SetPose(Transform.Position, Transform.Rotation);
        }

        var root = FragmentRoot.Transform;
        var older = root.Children.Count;
        cut(Template.Of(fragmentRecipe), root);

        // A fragment that breaks again has long since left the place of the root.
        foreach (var fragment in root.Children.Skip(older))
        {
            fragment.SetPose(Transform.Position, Transform.Rotation);
            fragment.SkipInterpolation();
        }
        Object.SetActive(false);
        return true;
    }

    /// <summary>A fragment with no mesh yet, that looks, feels and moves like this object.</summary>
    private protected SceneObject BuildFragment(string name, CutOptions options)
    {
        var (renderer, collider, body) = (Get<MeshRenderer>()!, Get<Collider>(), Get<Body>() ?? new Body());
        return new SceneObject(name) { Tag = Object.Tag }.With(
            new MeshRenderer { Materials = renderer.Material is { } outside ? [outside, options.InsideMaterial ?? outside] : [] },
            new MeshCollider
            {
                IsConvex = true,
                IsTrigger = collider?.IsTrigger ?? false,
                Material = collider?.Material ?? PhysicsMaterial.Default,
            },
            new Body
            {
                Velocity = body.Velocity,
                AngularVelocity = body.AngularVelocity,
                LinearDamping = body.LinearDamping,
                AngularDamping = body.AngularDamping,
                UseGravity = body.UseGravity,
            });
    }
}
