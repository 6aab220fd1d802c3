namespace Skyfold.Engine;

/// <summary>A cylinder with rounded ends, standing along its object's y axis.</summary>
public class CapsuleCollider : Collider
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

    /// <summary>The length from tip to tip.</summary>
    public float Height
    {
        get;
        set { field = value; Reshape(); }
    } = 2f;

    internal override void Describe(in Matrix4x4 placement, Hull hull)
    {
        var scales = placement.AxisScales();
        var radius = MathF.Abs(Radius) * MathF.Max(scales.X, scales.Z);
        var reach = scales.Y > 0f ? MathF.Max(Height / 2f - radius / scales.Y, 0f) : 0f;
        hull.Set([Center - Vector3.UnitY * reach, Center + Vector3.UnitY * reach], placement, radius);
    }
}
