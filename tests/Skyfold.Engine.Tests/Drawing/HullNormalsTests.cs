/*
 * Checks the normals along which a mesh can be swollen into a hull without its faces coming apart
 * at the corners. Prism builds a small mesh from an outline, with separate vertices for its faces,
 * and HullNormals.Of must return one normal per vertex that agrees wherever vertices share a
 * place. The box gives the exact values and the blade gives the limit on length at a sharp edge.
 */
namespace Skyfold.Engine.Tests;

public class HullNormalsTests
{
    [Fact]
    public void TheCornersOfAFlatShadedBoxShareOneNormalThatClearsEachFaceByItsLength()
    {
        var box = Prism([new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)]);

        var normals = HullNormals.Of(box);

        for (var i = 0; i < box.Vertices.Length; i++)
        {
            var corner = box.Vertices[i];
            // A box corner's normal is (±1, ±1, ±1), of length √3 and not 1: its part along each
            // of the three faces that meet there is 1, so moving the corner by it shifts those
            // faces out by a full unit.
            var expected = new Vector3(MathF.Sign(corner.X), MathF.Sign(corner.Y), MathF.Sign(corner.Z));
            Assert.True(Vector3.Distance(expected, normals[i]) < 1e-4f, $"{corner}: {normals[i]}");
        }
    }

    [Fact]
    public void AtABladesEdgeTheNormalReachesNoFurtherThanTwice()
    {
        // The long faces meet at a tip of under 3 degrees. To clear both by 1, the normal there
        // would need a length of about 40, so the limit of 2 must take hold.
        var blade = Prism([new(0, -0.05f), new(0, 0.05f), new(2, 0)]);

        var lengths = HullNormals.Of(blade).Select(normal => normal.Length()).ToList();

        Assert.Equal(2, lengths.Max(), 3);
        Assert.True(lengths.Min() >= 1 - 1e-4f);
    }

    /// <summary>
    /// A flat-shaded prism of unit depth along z over a convex outline, given clockwise in x and y, with every face's own
    /// vertices, and clockwise front faces seen from outside.
    /// </summary>
    private static Mesh Prism(Vector2[] outline)
    {
        List<Vector3> points = [];
        List<int> indices = [];
        void Face(params Vector3[] corners)
        {
            // The prism is centred on the origin, so the middle of a face also points outward and
            // can serve to test the winding. This needs a convex outline.
            var center = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / corners.Length;
            var first = points.Count;
            points.AddRange(corners);
            // Cuts the face into a fan from its first corner: four corners give the triangles 0,
            // 1, 2 and 0, 2, 3.
            for (var i = 1; i + 1 < corners.Length; i++)
            {
                var (b, c) = (first + i, first + i + 1);
                var outward = Vector3.Dot(Vector3.Cross(points[b] - points[first], points[c] - points[first]), center);
                indices.AddRange(outward > 0 ? [first, b, c] : [first, c, b]);
            }
        }

        // Without this shift the blade's outline, which begins at x 0, would have a face through
        // the origin, and the outward test would get 0 for it.
        var middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;
        Vector3 At(Vector2 point, float z) => new(point.X - middle.X, point.Y - middle.Y, z);
        Face([.. outline.Select(point => At(point, -0.5f))]);
        Face([.. outline.Select(point => At(point, 0.5f))]);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            Face(At(a, -0.5f), At(a, 0.5f), At(b, 0.5f), At(b, -0.5f));
        }

        return new Mesh { Vertices = [.. points], Triangles = [.. indices] };
    }
}
