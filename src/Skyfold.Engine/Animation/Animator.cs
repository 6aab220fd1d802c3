namespace Skyfold.Engine;

/// <summary>A layer's state, and how many times its clip has played: 1 at the clip's end, and on from there.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime);

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the joints under its object, whose authored pose is their rest pose.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> raisedTriggers = [];
    private readonly HashSet<AnimationClip> boundClips = [];
    private readonly Dictionary<string, (Transform Joint, JointPose AtRest)> joints = [];
    private LayerPlayer[] layers = [];

    /// <summary>A clip has played past the event of that name.</summary>
    public event Action<string>? ClipEventReached;

    /// <summary>The joints are posed and may be adjusted; raised once for each layer, with its index.</summary>
    public event Action<int>? Posed;

    /// <summary>A graph with the same layers, such as an override of the present one, plays on without a jump.</summary>
    public required AnimationGraph Graph
    {
        get;
        set
        {
            if (field is null || !field.Layers.SequenceEqual(value.Layers))
                layers = [.. value.Layers.Select(layer => new LayerPlayer(this, layer))];
            field = value;
            foreach (var (name, first) in value.Parameters)
                parameters.TryAdd(name, first);
        }
    }

    public float Speed { get; set; } = 1;
    public int LayerCount => layers.Length;
    public IEnumerable<string> ParameterNames => Graph.Parameters.Keys;

    public override int ExecutionOrder => EngineOrder;

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public bool GetBool(string parameter) => GetFloat(parameter) != 0 || raisedTriggers.Contains(parameter);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Holds until a transition uses it.</summary>
    public void SetTrigger(string parameter) => raisedTriggers.Add(parameter);

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Maths.Clamp01(weight);

    /// <summary>During a cross-fade, the state that is fading in.</summary>
    public StateInfo GetState(int layer = 0) => layers[layer].Info;

    public bool IsInTransition(int layer = 0) => layers[layer].IsInTransition;

    /// <summary>Fades to the start of a state, even of the present one. An empty name asks for nothing.</summary>
    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (state.Length > 0)
            layers[layer].CrossFade(state, seconds);
    }

    internal void UseTrigger(string parameter) => raisedTriggers.Remove(parameter);

    internal void Report(string clipEvent) => ClipEventReached?.Invoke(clipEvent);

    internal void Bind(AnimationClip clip)
    {
        if (!boundClips.Add(clip))
            return;
        foreach (var name in clip.Joints)
        {
            if ((name == Name ? Transform : Transform.Find(name)) is { } joint)
                joints.TryAdd(name, (joint, new JointPose(joint.LocalPosition, joint.LocalRotation)));
            else
                Log.Warning($"The clip {clip.Name} moves the joint {name}, which {Name} lacks.");
        }
    }

    protected override void OnAnimate()
    {
        foreach (var layer in layers)
            layer.Advance(Time.Delta * Speed);

        foreach (var (name, (joint, rest)) in joints)
        {
            var pose = JointPose.Rest;
            foreach (var layer in layers)
                pose = layer.Apply(name, pose);
            joint.LocalPosition = rest.Position + pose.Position;
            joint.LocalRotation = rest.Rotation * pose.Rotation;
        }

        for (var i = 0; i < layers.Length; i++)
            Posed?.Invoke(i);
    }
}
