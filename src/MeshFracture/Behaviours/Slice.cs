namespace MeshFracture;

/// <summary>Cuts its object in two along a given plane.</summary>
public sealed class Slice : BreakingBehaviour
{
    public SliceOptions SliceOptions { get; init; } = new();

    /// <summary>How many cuts it took to make this object.</summary>
    public int CurrentSliceCount { get; private init; }

    public void ComputeSlice(Vector3 sliceNormalWorld, Vector3 sliceOriginWorld)
    {
        // The normal of a plane is stretched the other way than the points in it.
        var normal = (Transform.InverseTransformDirection(sliceNormalWorld) * Transform.WorldScale).Normalized();
        var origin = Transform.InverseTransformPoint(sliceOriginWorld);
        var isCut = TryBreak(
            "Slices", CreateSliceTemplate, (template, root) =>
                Fragmenter.Slice(Object, normal, origin, SliceOptions, template, root));
        if (isCut)
            CallbackOptions.OnCompleted?.Invoke();
    }

    private SceneObject CreateSliceTemplate()
    {
        var half = BuildFragment("Slice", SliceOptions);
        if (SliceOptions.EnableReslicing && CurrentSliceCount < SliceOptions.MaxResliceCount)
            CopySliceComponent(half);
        return half;
    }

    private void CopySliceComponent(SceneObject half) => half.Add(new Slice
    {
        SliceOptions = SliceOptions,
        CallbackOptions = CallbackOptions,
        CurrentSliceCount = CurrentSliceCount + 1,
        FragmentRoot = FragmentRoot,
    });
}
