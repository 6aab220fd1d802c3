/*
 * Checks Triangulator and ConstrainedTriangulator by properties of the triangles they return, not
 * by a fixed list of them. The points lie in the plane z = 0 and are triangulated with
 * Vector3.Back as the normal, for which clockwise triangles are the right way round. AreasOf
 * follows that convention, so a flipped triangle shows up as a negative area.
 */
namespace MeshFracture.Tests;

public class TriangulationTests
{
    /// <summary>
    /// Clockwise rings enclose area and the opposite winding cuts it out, so the two holes leave 60
    /// - 4 - 4 = 52, and a lone square wound the wrong way leaves 0.
    /// </summary>
    private static readonly Dictionary<string, (float Area, (float X, float Y)[][] Rings)> Outlines = new()
    {
        ["square"] = (16, [[(0, 0), (0, 4), (4, 4), (4, 0)]]),
        ["square the wrong way round"] = (0, [[(0, 0), (4, 0), (4, 4), (0, 4)]]),
        ["points in line"] = (4, [[(0, 0), (0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (4, 0), (3, 0), (2, 0), (1, 0)]]),
        ["comb"] = (32, [[(0, 0), (0, 10), (1, 10), (1, 1), (2, 1), (2, 10), (3, 10), (3, 1), (4, 1), (4, 10), (5, 10), (5, 0)]]),
        ["two holes"] = (
            52, [[(0, 0), (0, 6), (10, 6), (10, 0)], [(1, 1), (3, 1), (3, 3), (1, 3)], [(6, 2), (8, 2), (8, 4), (6, 4)]]),
        ["long edge past many points"] = (
            15, [[(0, 0), (1, 0.5f), (2, 0.2f), (3, 0.5f), (4, 0.2f), (5, 0.6f), (6, 0)],
                [(0, -0.1f), (6, -0.1f), (3, -4.4333f)]]),
    };

    public static TheoryData<string> OutlineNames => [.. Outlines.Keys];

    [Theory, MemberData(nameof(OutlineNames))]
    public void Triangles_cover_exactly_the_inside_of_an_outline(string name)
    {
        var (area, rings) = Outlines[name];
        var (points, edges) = (new List<MeshVertex>(), new List<EdgeConstraint>());
        foreach (var ring in rings)
        {
            // The edges must be added before the points: until then points.Count is the index of
            // the ring's first corner. The remainder joins the last corner to the first.
            edges.AddRange(ring.Select((_, i) => new EdgeConstraint(points.Count + i, points.Count + (i + 1) % ring.Length)));
            points.AddRange(ring.Select(point => new MeshVertex(new(point.X, point.Y, 0))));
        }

        var areas = AreasOf(new ConstrainedTriangulator(points, edges, Vector3.Back).Triangulate(), points);

        Assert.All(areas, one => Assert.True(one >= 0));
        Assert.Equal(area, areas.Sum(), 0.01f);
    }

    [Fact]
    public void Without_an_outline_no_point_lies_within_the_circle_of_a_triangle()
    {
        var random = new Random(5);
        var points =
            Enumerable.Range(0, 120).Select(_ => new MeshVertex(new(random.NextSingle(), random.NextSingle(), 0))).ToList();

        var indices = new Triangulator(points, Vector3.Back).Triangulate();

        Assert.Equal(points.Count, indices.Distinct().Count());
        foreach (var corners in indices.Chunk(3))
        {
            Assert.DoesNotContain(points, point =>
            {
                // Each corner is taken relative to the point and raised by its squared distance.
                // For a clockwise triangle the determinant is negative when the point lies inside
                // its circle; a corner itself gives zero, and the small margin absorbs rounding.
                var lifted = corners.Select(i => points[i].Position - point.Position)
                    .Select(d => d with { Z = d.LengthSquared() }).ToList();
                return Vector3.Dot(lifted[0], Vector3.Cross(lifted[1], lifted[2])) < -1e-7f;
            });
        }
    }

    /// <summary>
    /// The rows are two points alone, five on one spot and five in a line.
    /// </summary>
    [Theory, InlineData(2, 1), InlineData(5, 0), InlineData(5, 1)]
    public void Points_that_span_no_area_give_no_triangles(int count, float spacing)
    {
        var points = Enumerable.Range(0, count).Select(i => new MeshVertex(new(i * spacing, 0, 0))).ToList();

        Assert.Empty(new ConstrainedTriangulator(points, [new(0, 1)], Vector3.Back).Triangulate());
    }

    private static List<float> AreasOf(int[] indices, List<MeshVertex> points) =>
    [
        .. from face in indices.Chunk(3)
           let a = points[face[0]].Position
           select -Vector3.Cross(points[face[1]].Position - a, points[face[2]].Position - a).Z / 2,
    ];
}
