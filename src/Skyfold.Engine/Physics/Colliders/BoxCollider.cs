/*
 * Wraps a hull around eight corners worked out from a centre and a size; setting either one asks
 * for a new shape.
 */
namespace Skyfold.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set { field = value; Reshape(); }
    }

    public Vector3 Size
    {
        get;
        set { field = value; Reshape(); }
    } = Vector3.One;

    internal override void Describe(in Matrix4x4 placement, Hull hull)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            // The bits of i pick the side on x, y and z: 5 gives (0.5, -0.5, 0.5) times Size.
            corners[i] = Center + Size * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f));
        }
        hull.Set(corners, placement, radius: 0f);
    }
}
