namespace Skyfold.Engine;

/// <summary>Where a cast met a collider, the surface's direction there, and how far the cast had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}
