using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>Small sums that the physics layer needs on its own types and on the solver's.</summary>
internal static class Conversions
{
    public static Bounds ToBounds(this JBoundingBox box) => new(box.Center, box.Max - box.Min);

    public static JBoundingBox Expanded(this JBoundingBox box, float margin) =>
        new(box.Min - new JVector(margin), box.Max + new JVector(margin));

    /// <summary>The box that holds this one at both ends of a move.</summary>
    public static JBoundingBox Swept(this JBoundingBox box, Vector3 move) =>
        new((Vector3)box.Min + Vector3.Min(move, Vector3.Zero), (Vector3)box.Max + Vector3.Max(move, Vector3.Zero));

    public static Vector3 AxisScales(in this Matrix4x4 matrix) =>
        new(matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length());

    public static float Largest(this Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    public static float Smallest(this Vector3 vector) => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));
}
