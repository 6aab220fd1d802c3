namespace MeshFracture;

/// <summary>
/// Breaks its object while it is being built, into fragments that stay frozen in place until something hits them.
/// </summary>
public sealed class Prefracture : BreakingBehaviour
{
    public TriggerOptions TriggerOptions { get; init; } = new();

    public FractureOptions FractureOptions { get; init; } = new();

    public PrefractureOptions PrefractureOptions { get; init; } = new();

    /// <summary>
    /// For a recipe to call once the object has its parent, which gets the fragments. In the scene it does nothing.
    /// </summary>
    public void ComputeFracture()
    {
        if (Object.IsInScene)
            return;
        if (Transform.Parent is null)
            throw new InvalidOperationException($"{Name} needs a parent to hold its fragments.");

        Validate();
        var isBroken = TryBreak("Fragments", CreateFragmentTemplate, (template, root) => Fragmenter.Fracture(
            Object, FractureOptions, template, root, PrefractureOptions.SaveFragmentsToDisk, PrefractureOptions.SaveLocation));
        if (isBroken)
            CallbackOptions.OnCompleted?.Invoke();
    }

    private SceneObject CreateFragmentTemplate()
    {
        var fragment = BuildFragment("Fragment", FractureOptions);
        var body = fragment.Get<Body>()!;
        (body.Constraints, body.Velocity, body.AngularVelocity) = (MotionLocks.All, Vector3.Zero, Vector3.Zero);
        return fragment.With(new UnfreezeFragment
        {
            TriggerOptions = TriggerOptions,
            UnfreezeAll = PrefractureOptions.UnfreezeAll,
            OnFractureCompleted = CallbackOptions.OnCompleted,
        });
    }
}
