namespace Skyfold.Engine;

/// <summary>The axis of its object along which a capsule lies.</summary>
public enum CapsuleAxis { X, Y, Z }

/// <summary>A cylinder with rounded ends.</summary>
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

    public CapsuleAxis Axis
    {
        get;
        set { field = value; Reshape(); }
    } = CapsuleAxis.Y;

    internal override void Describe(in Matrix4x4 placement, Hull hull)
    {
        var axis = Vector3.Zero.WithElement((int)Axis, 1f);
        var scales = placement.AxisScales();
        var lengthScale = scales[(int)Axis];
        var radius = MathF.Abs(Radius) * (scales * (Vector3.One - axis)).Largest();
        var reach = lengthScale > 0f ? MathF.Max(Height / 2f - radius / lengthScale, 0f) : 0f;
        hull.Set([Center - axis * reach, Center + axis * reach], placement, radius);
    }
}
