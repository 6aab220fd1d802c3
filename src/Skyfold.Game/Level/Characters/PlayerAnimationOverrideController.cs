namespace Skyfold;

/// <summary>Gives an animator a graph of its own, whose clips can be replaced without touching other characters.</summary>
public sealed class PlayerAnimationOverrideController
{
    public Animator? Animator { get; set; }

    public OverrideGraph? OverrideController { get; private set; }

    /// <summary>The graph's clips and their replacements when it was installed.</summary>
    public AnimationClipOverrides ClipOverrides { get; private set; } = [];

    public bool IsInitialized => OverrideController is not null;

    public void ValidateInEditor(Animator animator) => Animator = animator;

    public void InitOverrideController()
    {
        if (IsInitialized || Animator is null)
            return;
        Animator.Graph = OverrideController = new OverrideGraph(Animator.Graph);
        ClipOverrides = [.. OverrideController.Overrides];
    }
}

/// <summary>Clips and their replacements. Setting a replacement for a clip that is not listed does nothing.</summary>
public sealed class AnimationClipOverrides : List<KeyValuePair<AnimationClip, AnimationClip?>>
{
    public AnimationClip? this[string name]
    {
        get => Find(pair => pair.Key.Name == name).Value;
        set => Replace(FindIndex(pair => pair.Key.Name == name), value);
    }

    public AnimationClip? this[AnimationClip clip]
    {
        get => Find(pair => pair.Key == clip).Value;
        set => Replace(FindIndex(pair => pair.Key == clip), value);
    }

    private void Replace(int index, AnimationClip? replacement)
    {
        if (index >= 0)
            this[index] = new(this[index].Key, replacement);
    }
}
