/*
 * Builds, blends and takes apart rotations, with degrees outside and radians inside. A zero axis
 * or forward vector gives the identity instead of NaN, because Normalized returns zero for it and
 * the builders handle that case. Inverse only conjugates, so it and Angle, which relies on it,
 * need unit quaternions.
 */
namespace Skyfold.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized() is var unit && unit != default
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.ToRadians)
            : Quaternion.Identity;

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    /// <summary>Points z along <paramref name="forward"/>; no turn at all for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up.Normalized(), z).Normalized();
        // There is no sideways axis when forward runs along up or either is zero, so the shortest
        // turn from Forward is used.
        if (x == default)
            return FromTo(Vector3.Forward, z);
        var y = Vector3.Cross(z, x);
        // System.Numerics multiplies row vectors, so each row is where x, y or z ends up.
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes).Normalized();
    }

    /// <summary>The shortest turn that takes one direction to the other.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        // The cross product and 1 + cosine are in the ratio of the half angle's sine and cosine,
        // so normalizing gives the turn without trigonometry. For opposite directions both vanish,
        // and a half turn about a perpendicular axis serves; the helper vector is picked so as not
        // to lie along from.
        return cosine < -0.999999f
            ? AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up))
            : new Quaternion(Vector3.Cross(from, to), 1 + cosine).Normalized();
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t)).Normalized();

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = a.Inverse() * b;
        return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Maths.ToDegrees;
    }

    /// <summary>
    /// Slerp clamps the share, so the turn never overshoots: 90 degrees apart with 30 allowed goes
    /// a third of the way. A zero angle must not reach the division.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle and > 0 ? Slerp(from, to, maxDegrees / angle) : to;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    public static Quaternion Normalized(this Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    /// <summary>Euler angles, each from 0 up to but excluding 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.Forward);
        var right = rotation.Rotate(Vector3.Right);
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        // Level is never negative, so pitch stays within -90..90 and steeper angles come back in
        // an equal form: Euler(100, 0, 0) reads as about (80, 180, 180).
        var pitch = MathF.Atan2(-forward.Y, level);

        // Straight up or down, yaw and roll are the same turn: all of it counts as yaw.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-right.Z, right.X), 0)
            : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Rotate(Vector3.Up).Y));
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        // Rounding noise just below zero becomes 0, as adding 360 to it could give 360 itself; a
        // true -90 degrees becomes 270.
        static float Wrap(float radians) => radians < -1e-6f ? radians * Maths.ToDegrees + 360 : MathF.Max(radians * Maths.ToDegrees, 0);
    }
}
