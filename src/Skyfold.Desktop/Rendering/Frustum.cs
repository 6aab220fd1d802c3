using System.Runtime.CompilerServices;

namespace Skyfold.Desktop;

/// <summary>The space that a projection shows, without its near plane: what stands before that may still cast a shadow.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.W - columns.Z;
    }

    public bool Touches(in Bounds box)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Whether a box would touch the space if it were drawn out without end in one direction, as its shadow is.</summary>
    public bool TouchesSwept(in Bounds box, Vector3 direction)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, direction) <= 0
                && Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(5)]
    private struct Planes
    {
        private Vector4 first;
    }
}
