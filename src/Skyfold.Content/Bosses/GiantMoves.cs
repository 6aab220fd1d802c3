/*
 * Defines one animation graph, shared by the giants, with an idle, a walk and a hit clip. Tracks
 * find their joints by name, so "Hips", "Left knee" and the rest must match the names that
 * GiantRig gives. BothSides writes the limb tracks for left and right, Cycle makes the looping
 * curves and Recoil the single jolt.
 */
namespace Skyfold.Content;

/// <summary>How giants breathe, walk and flinch.</summary>
internal static class GiantMoves
{
    public const string TakeDamage = "Take Damage";

    private const string Walking = "Walk";
    private const float Breath = 3.2f;
    private const float Stride = 2.2f;
    private const float Flinch = 1.3f;

    public static AnimationGraph Graph { get; } = new(
        new AnimationLayer(new("Idle", Idle()), new("Walk", Walk()), new("Hit", Hit()))
        {
            // The null source ties the hit to no one state. Hit leads only to Idle, so a giant
            // struck in mid-walk passes through Idle before it walks again.
            Transitions =
            [
                new(null, "Hit", TakeDamage, Seconds: 0.05f),
                new("Hit", "Idle"),
                new("Idle", "Walk", Walking, Seconds: 0.4f),
                new("Walk", "Idle", Walking, false, Seconds: 0.4f),
            ],
        })
    {
        Parameters = new Dictionary<string, float> { [Walking] = 0, [TakeDamage] = 0 },
    };

    /// <summary>
    /// Curves span exactly the clip's length, so the loop closes without a jump: the chest's pitch
    /// is -2 at 0 s, 3 at 1.6 s and -2 at 3.2 s.
    /// </summary>
    private static AnimationClip Idle() => new("Idle", Breath,
    [
        new("Hips") { Y = Cycle(Breath, 0, -0.02f) },
        new("Chest") { Pitch = Cycle(Breath, -2, 3) },
        new("Head") { Yaw = Cycle(Breath, -14, 14) },
        .. BothSides((side, sign) =>
        [
            new($"{side} shoulder") { Roll = Cycle(Breath, 5 * sign, 0) },
            new($"{side} elbow") { Pitch = Cycle(Breath, -18, -30) },
        ]),
    ]) { IsLooping = true };

    /// <summary>
    /// The hips are lowest at 0 and 1.1 s, when the legs are furthest apart. The left knee has the
    /// right one's keys half a stride later, and each arm swings against its own side's leg.
    /// </summary>
    private static AnimationClip Walk() => new("Walk", Stride,
    [
        new("Hips") { Y = Cycle(Stride, -0.09f, 0.01f, -0.09f, 0.01f), Roll = Cycle(Stride, 0, 4, 0, -4) },
        new("Chest") { Pitch = Curve.Constant(6), Yaw = Cycle(Stride, 10, -10) },
        new("Head") { Yaw = Cycle(Stride, -10, 10) },
        .. BothSides((side, sign) =>
        [
            new($"{side} hip") { Pitch = Cycle(Stride, -26 * sign, 26 * sign) },
            new($"{side} knee") { Pitch = sign > 0 ? Cycle(Stride, 6, 2, 12, 50) : Cycle(Stride, 12, 50, 6, 2) },
            new($"{side} shoulder") { Pitch = Cycle(Stride, 22 * sign, -22 * sign) },
            new($"{side} elbow") { Pitch = Cycle(Stride, -28 + 12 * sign, -28 - 12 * sign) },
        ]),
    ]) { IsLooping = true };

    /// <summary>
    /// Only the roll takes the sign: both arms pitch alike but are flung outwards.
    /// </summary>
    private static AnimationClip Hit() => new("Hit", Flinch,
    [
        new("Hips") { Z = Recoil(-0.2f), Y = Recoil(-0.06f) },
        new("Chest") { Pitch = Recoil(-24), Roll = Recoil(7) },
        new("Head") { Pitch = Recoil(-22) },
        .. BothSides((side, sign) =>
        [
            new($"{side} hip") { Pitch = Recoil(-26) },
            new($"{side} knee") { Pitch = Recoil(28) },
            new($"{side} shoulder") { Pitch = Recoil(-45), Roll = Recoil(40 * sign) },
            new($"{side} elbow") { Pitch = Recoil(-60) },
        ]),
    ]);

    private static IEnumerable<JointTrack> BothSides(Func<string, float, JointTrack[]> tracks) =>
        [.. tracks("Left", -1), .. tracks("Right", 1)];

    /// <summary>Eases through evenly spaced values and back to the first.</summary>
    private static Curve Cycle(float seconds, params float[] values) =>
        new([.. values.Append(values[0]).Select((value, i) => new CurveKey(seconds * i / values.Length, value))]);

    /// <summary>
    /// Peaks early and fades slowly: for -24 the keys are -24 at 0.14 s, -16.8 at 0.6 s and 0 at
    /// 1.3 s.
    /// </summary>
    private static Curve Recoil(float peak) => new(new(0, 0), new(0.14f, peak), new(0.6f, peak * 0.7f), new(Flinch, 0));
}
