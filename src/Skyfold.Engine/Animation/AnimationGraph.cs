namespace Skyfold.Engine;

/// <summary>A state that plays a clip, at a speed that a float parameter may scale.</summary>
public sealed record ClipState(string Name, AnimationClip Clip, float Speed = 1, string? SpeedParameter = null);

/// <summary>
/// A cross-fade that starts by itself: from one state, or from any other when <paramref name="From"/> is null, once its
/// parameter has the wanted value. One without a parameter waits for the clip's end. Taking it uses a trigger up.
/// </summary>
public sealed record StateTransition(string? From, string To, string? Parameter = null, bool Value = true, float Seconds = 0.2f);

/// <summary>A state machine that begins in its first state. A higher layer overrides the joints that its clips move.</summary>
public sealed record AnimationLayer(params ClipState[] States)
{
    public StateTransition[] Transitions { get; init; } = [];
    public float Weight { get; init; } = 1;
}

/// <summary>The layers and parameters that an <see cref="Animator"/> plays; many animators can share one.</summary>
public class AnimationGraph(params AnimationLayer[] layers)
{
    public IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>Every parameter with its first value; switches and triggers are 0 or 1.</summary>
    public IReadOnlyDictionary<string, float> Parameters { get; init; } = new Dictionary<string, float>();

    public IEnumerable<AnimationClip> Clips => layers.SelectMany(layer => layer.States).Select(state => state.Clip).Distinct();

    internal virtual AnimationClip ClipOf(ClipState state) => state.Clip;
}

/// <summary>Another graph with some of its clips replaced.</summary>
public sealed class OverrideGraph : AnimationGraph
{
    private readonly Dictionary<AnimationClip, AnimationClip?> replacements;

    public OverrideGraph(AnimationGraph original) : base([.. original.Layers])
    {
        Parameters = original.Parameters;
        replacements = Clips.ToDictionary(clip => clip, clip => (original as OverrideGraph)?[clip]);
    }

    /// <summary>Each clip of the original graph with its replacement, or with null while it has none.</summary>
    public IReadOnlyCollection<KeyValuePair<AnimationClip, AnimationClip?>> Overrides => replacements;

    public AnimationClip? this[AnimationClip original]
    {
        get => replacements.GetValueOrDefault(original);
        set
        {
            if (replacements.ContainsKey(original))
                replacements[original] = value;
        }
    }

    internal override AnimationClip ClipOf(ClipState state) => this[state.Clip] ?? state.Clip;
}
