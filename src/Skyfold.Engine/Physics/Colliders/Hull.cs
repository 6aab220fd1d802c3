using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>
/// The one convex form that every collider takes: points wrapped at a distance. A sphere is one point, a capsule two and a box
/// eight. They are in the axes of the collider's actor, and its centre of mass is their origin.
/// </summary>
internal sealed class Hull : ISupportMappable
{
    private const float SmallestSize = 1e-3f;

    private float[] storage = [];
    private PointColumns points;
    private Vector3 middle;
    private Vector3 min;
    private Vector3 max;
    private float radius;

    /// <summary>The centre of mass in the space in which the points were given.</summary>
    public Vector3 Origin { get; set; }

    public Vector3 BoxSize => max - min + new Vector3(2f * radius);

    public Vector3 Middle => middle;

    /// <summary>True for a collider with no mesh, or one that is scaled down to nothing.</summary>
    public bool IsEmpty => points.Count == 0 || !(BoxSize.Largest() >= SmallestSize);

    public void Set(ReadOnlySpan<Vector3> corners, in Matrix4x4 placement, float radius)
    {
        var length = PointColumns.StorageFor(corners.Length);
        if (storage.Length < length)
            storage = new float[length];
        points = new PointColumns(storage, corners.Length);
        points.Fill(corners, placement);
        this.radius = radius;

        (min, max, middle) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), Vector3.Zero);
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            middle += point / points.Count;
        }
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var point = points.Furthest(direction) - Origin;
        result = radius > 0f ? point + Stretched(direction, radius) : point;
    }

    public void GetCenter(out JVector point) => point = middle - Origin;

    public JBoundingBox BoxAt(Vector3 position, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < points.Count; i++)
        {
            var point = Vector3.TransformNormal(points[i] - Origin, turn);
            (low, high) = (Vector3.MinNative(low, point), Vector3.MaxNative(high, point));
        }
        return new JBoundingBox(position + low - new Vector3(radius), position + high + new Vector3(radius));
    }

    internal static Vector3 Stretched(Vector3 direction, float length)
    {
        var squared = direction.LengthSquared();
        return squared > 0f ? direction * (length / MathF.Sqrt(squared)) : Vector3.Zero;
    }
}
