namespace MeshFracture;

/// <summary>Where a point lies in relation to a cut.</summary>
public static class Vector3Extensions
{
    /// <summary>Whether a point is on the plane with the normal n through o, or on the side that it faces.</summary>
    public static bool IsAbovePlane(this Vector3 p, Vector3 n, Vector3 o) => Vector3.Dot(n, p - o) >= 0f;
}
