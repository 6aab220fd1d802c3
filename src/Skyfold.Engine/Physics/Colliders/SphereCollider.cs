namespace Skyfold.Engine;

/// <summary>A sphere, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set { field = value; Reshape(); }
    }

    public float Radius
    {
        get;
        set { field = value; Reshape(); }
    } = 0.5f;

    internal override void Describe(in Matrix4x4 placement, Hull hull) =>
        hull.Set([Center], placement, MathF.Abs(Radius) * placement.AxisScales().Largest());
}
