namespace Skyfold.Engine;

/// <summary>How one named joint leaves its rest pose over a clip: turns in degrees, shifts in its parent's space.</summary>
public sealed record JointTrack(string Joint)
{
    public Curve? Pitch { get; init; }
    public Curve? Yaw { get; init; }
    public Curve? Roll { get; init; }
    public Curve? X { get; init; }
    public Curve? Y { get; init; }
    public Curve? Z { get; init; }

    internal JointPose Sample(float time) => new(
        new Vector3(X?.Evaluate(time) ?? 0, Y?.Evaluate(time) ?? 0, Z?.Evaluate(time) ?? 0),
        Rotations.Euler(Pitch?.Evaluate(time) ?? 0, Yaw?.Evaluate(time) ?? 0, Roll?.Evaluate(time) ?? 0));
}

/// <summary>A named moment of a clip, which the animator reports each time it plays past it.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>A movement of some joints, <paramref name="length"/> seconds long.</summary>
public sealed class AnimationClip(string name, float length, params JointTrack[] tracks)
{
    private const float ShortestLength = 1e-4f;

    private readonly Dictionary<string, JointTrack> tracksByJoint = tracks.ToDictionary(track => track.Joint);

    public string Name => name;
    public float Length { get; } = MathF.Max(length, ShortestLength);
    public bool IsLooping { get; init; }
    public ClipEvent[] Events { get; init; } = [];

    internal IEnumerable<string> Joints => tracksByJoint.Keys;

    /// <summary>Null for a joint that the clip leaves alone.</summary>
    internal JointPose? Sample(string joint, float normalizedTime) => tracksByJoint.GetValueOrDefault(joint)
        ?.Sample(Length * (IsLooping ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime)));
}

/// <summary>A joint's shift and turn.</summary>
internal readonly record struct JointPose(Vector3 Position, Quaternion Rotation)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity);

    public static JointPose Blend(JointPose from, JointPose to, float t) =>
        new(Maths.Lerp(from.Position, to.Position, t), Rotations.Slerp(from.Rotation, to.Rotation, t));
}
