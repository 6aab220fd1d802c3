namespace Skyfold.Engine;

/// <summary>What <see cref="System.Numerics"/> lacks for a left-handed world with y up and z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > ShortestDirection ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > ShortestDirection ? v / length : default;

    public static Vector3 LimitedTo(this Vector3 v, float length) => v.Length() > length ? v.Normalized() * length : v;

    public static Vector2 LimitedTo(this Vector2 v, float length) => v.Length() > length ? v.Normalized() * length : v;

    public static Vector3 ProjectedOn(this Vector3 v, Vector3 axis)
    {
        var unit = axis.Normalized();
        return unit * Vector3.Dot(v, unit);
    }

    public static Vector3 ProjectedOnPlane(this Vector3 v, Vector3 normal) => v - v.ProjectedOn(normal);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    /// <summary>The angle between two vectors, 0..180; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.ToDegrees;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>Divides axis by axis; an axis whose divisor is zero gives zero.</summary>
    internal static Vector3 SafeDivide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);
}
