/*
 * Tests tags and directions, and switches arrays of effects and materials. The TagMask overloads
 * of CompareTags pass the object's tag to CompareTag, which turns the text into a flag; the string
 * overload compares names directly. The direction tests share one cone check that takes the full
 * opening angle. Play and Stop run through ForEachEffect, which passes over effects that are no
 * longer alive.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skyfold;

/// <summary>Tags as flags, for target filters.</summary>
[Flags]
public enum TagMask { None = 0, Untagged = 1, Player = 2, Enemy = 4, Everything = int.MaxValue }

// Tags, directions, effects and materials.
public static partial class Extensions
{
    /// <summary>
    /// Looks upwards from the collider, so a hit on a part of an airplane yields the airplane it
    /// belongs to.
    /// </summary>
    public static bool TryGetAirplane(this Collider collider, [NotNullWhen(true)] out Airplane? airplane) =>
        (airplane = collider.GetInParent<Airplane>()) is not null;

    /// <summary>The tag must be the exact name of one member: neither a number nor a list of names.</summary>
    public static bool CompareTag(this TagMask mask, string tag) =>
        Enum.TryParse<TagMask>(tag, ignoreCase: false, out var flags) && Enum.GetName(flags) == tag && (mask & flags) == flags;

    /// <summary>
    /// A mask of Player and Enemy (6) accepts "Enemy", as 6 &amp; 4 is 4, and refuses "Untagged",
    /// as 6 &amp; 1 is 0. A tag that is no member of TagMask fails even against Everything.
    /// </summary>
    public static bool CompareTags(this SceneObject sceneObject, TagMask mask) => mask.CompareTag(sceneObject.Tag);

    public static bool CompareTags(this Component component, TagMask mask) => component.Object.CompareTags(mask);

    /// <summary>
    /// Matches whole names, case included, and also works for tags that TagMask lacks.
    /// </summary>
    public static bool CompareTags(this Component component, string[] tags) => component.Object.Tag.CompareStrings(tags);

    public static float GetAverageFloat(this Vector3 v) => (v.X + v.Y + v.Z) / 3;

    /// <summary>
    /// Leaves out the height: (2, 9, 4) gives 3.
    /// </summary>
    public static float GetAverageXZFloat(this Vector3 v) => (v.X + v.Z) / 2;

    /// <summary>Whether the point lies in the cone, <paramref name="angle"/> degrees wide, in front of the origin.</summary>
    public static bool IsVector3InFrontWithAngle(this Transform origin, Vector3 point, float angle) =>
        Vectors.Angle(origin.Forward, point - origin.Position) <= angle / 2;

    public static bool IsVector3IsDirectedToFrontWithAngle(this Transform origin, Vector3 point, float angle) =>
        origin.IsVector3InFrontWithAngle(point, angle);

    /// <summary>
    /// With an angle of 90, a target 40 degrees off the forward axis counts and one at 50 does not.
    /// </summary>
    public static bool IsTargetTransformInFrontWithAngle(this Transform origin, Transform target, float angle) =>
        origin.IsVector3InFrontWithAngle(target.Position, angle);

    public static void Play(this ParticleEffect?[] effects) => ForEachEffect(effects, effect => effect.Play());

    public static void Stop(this ParticleEffect?[] effects) => ForEachEffect(effects, effect => effect.Stop());

    /// <summary>
    /// A null material is skipped without a message, unlike a dead effect.
    /// </summary>
    public static void MakeMaterialTransparent(this Material? material) => material?.IsTransparent = true;

    public static void MakeMaterialsTransparent(this Material?[] materials) => Array.ForEach(materials, MakeMaterialTransparent);

    /// <summary>A debugging aid: shows an arc about the rotated up axis for one frame.</summary>
    public static void DrawSemiCircleGizmo(Vector3 center, Quaternion rotation, float radius, float angle, int segments)
    {
        // A line of n segments needs n + 1 points: angle 90 with 2 segments gives headings of -45,
        // 0 and 45 degrees. Math.Max prevents 0 / 0 when segments is 0, which leaves a single
        // point.
        var arc = Enumerable.Range(0, segments + 1)
            .Select(i => rotation * Rotations.Euler(0, Maths.Lerp(-angle / 2, angle / 2, (float)i / Math.Max(segments, 1)), 0))
            .Select(heading => center + heading.Rotate(Vector3.Forward * radius));
        var line = Scene.Create("Gizmo").Add(new LineRenderer { Points = [.. arc] });
        // The line hosts the routine that destroys its own object one frame later.
        line.InvokeWithOneFrameSkip(line.Object.DestroyThis);
    }

    private static void ForEachEffect(ParticleEffect?[] effects, Action<ParticleEffect> action)
    {
        foreach (var effect in effects)
        {
            // One dead entry is logged and the others still receive the action.
            if (effect.IsAlive())
                action(effect);
            else
                Log.Error($"Particle system is null! - {effects}");
        }
    }
}
