using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>One triangle of a scenery mesh, with the unit normal of its front.</summary>
internal readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal) : ISupportMappable
{
    // Neighbours overlap by this share of their size, so that no ray slips through the seam between them.
    private const float SeamOverlap = 1e-4f;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3f;

    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit)
    {
        var distance = Vector3.Dot(A - origin, Normal) / Vector3.Dot(direction, Normal);
        var point = origin + direction * distance;
        var slack = -SeamOverlap * Vector3.Dot(Vector3.Cross(B - A, C - A), Normal);
        hit = new RayHit(null!, point, Normal, distance);
        return distance >= 0f
            && Vector3.Dot(Vector3.Cross(B - A, point - A), Normal) >= slack
            && Vector3.Dot(Vector3.Cross(C - B, point - B), Normal) >= slack
            && Vector3.Dot(Vector3.Cross(A - C, point - C), Normal) >= slack;
    }
}
