/*
 * Wraps a six-sided tube around the rope's points late in the frame, but only once a point has
 * visibly moved. The triangles are laid out once, as the number of points is fixed, while a redraw
 * overwrites vertices and normals in place. Points arrive in world space and are turned into the
 * object's own space, ring by ring.
 */
namespace Skyfold.Engine;

/// <summary>Draws a rope as a tube, through the <see cref="MeshRenderer"/> of its own object.</summary>
public sealed class RopeRenderer(RopeSolver rope) : Behaviour
{
    private const int Sides = 6;
    private const float SmallestVisibleMove = 1e-3f;

    private readonly Vector3[] drawn = new Vector3[RopeSolver.PointCount];
    private readonly Mesh tube = new()
    {
        Name = "Rope",
        Vertices = new Vector3[RopeSolver.PointCount * Sides],
        Normals = new Vector3[RopeSolver.PointCount * Sides],
        Triangles = [.. Enumerable.Range(0, (RopeSolver.PointCount - 1) * Sides).SelectMany(Quad)],
    };

    public float Radius { get; init; } = 0.1f;

    public Material? Material
    {
        get => Get<MeshRenderer>()?.Material;
        set => Get<MeshRenderer>()?.Material = value;
    }

    protected override void OnCreate() => (Get<MeshRenderer>() ?? Object.Add<MeshRenderer>()).Mesh = tube;

    protected override void OnLateFrame()
    {
        var points = rope.Points;
        if (!HasMoved(points))
            return;

        points.CopyTo(drawn);
        for (var i = 0; i < points.Length; i++)
        {
            // An end point has one neighbour, so its direction comes from a single link.
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var facing = Rotations.Look(Transform.InverseTransformDirection(along));
            var center = Transform.InverseTransformPoint(points[i]);
            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
                var outward = facing.Rotate(new Vector3(cos, sin, 0f));
                tube.Normals[i * Sides + side] = outward;
                tube.Vertices[i * Sides + side] = center + outward * Radius;
            }
        }

        tube.MarkChanged();
    }

    private bool HasMoved(ReadOnlySpan<Vector3> points)
    {
        // Compares with the points last drawn, not those of the last frame, so a slow drift adds
        // up until it shows.
        for (var i = 0; i < points.Length; i++)
        {
            if (Vector3.Distance(points[i], drawn[i]) > SmallestVisibleMove)
                return true;
        }

        return false;
    }

    private static int[] Quad(int corner)
    {
        // The next corner round the same ring: 11 wraps to 11 - 5 + 0 = 6, giving triangles 11, 6,
        // 12 and 11, 12, 17.
        var beside = corner - corner % Sides + (corner + 1) % Sides;
        return [corner, beside, beside + Sides, corner, beside + Sides, corner + Sides];
    }
}
