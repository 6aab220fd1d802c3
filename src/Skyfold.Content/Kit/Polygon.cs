/*
 * Clips ears: one corner at a time is cut off as a triangle, so n distinct corners give n - 2
 * white faces.
 */
namespace Skyfold.Content;

/// <summary>Cuts a flat outline, convex or not, into faces that keep its direction.</summary>
internal static class Polygon
{
    public static IEnumerable<Face> Fill(Vector3[] outline)
    {
        // A cone's tip, a ring of radius 0, loses all its corners here and gives no faces.
        var corners = outline.Where((corner, i) => corner != outline[(i + 1) % outline.Length]).ToList();
        // The sum follows the outline's overall winding, even where single corners bend inwards.
        var normal = corners.Select((corner, i) =>
            Vector3.Cross(corner - corners[0], corners[(i + 1) % corners.Count] - corners[0]))
            .Aggregate(Vector3.Zero, Vector3.Add);
        while (corners.Count >= 3)
        {
            // Falls back to 0 when no ear is found, so a degenerate outline still shrinks and the
            // loop ends.
            var tip = Enumerable.Range(0, corners.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(tip);
            corners.RemoveAt(tip);
        }

        Face CornerAt(int i) =>
            new(corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count], Color.White);

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        bool IsEar(Face ear) => Side(ear.A, ear.B, ear.C) > 0 && !corners.Any(point =>
            point != ear.A && point != ear.B && point != ear.C
            && Side(ear.A, ear.B, point) >= 0 && Side(ear.B, ear.C, point) >= 0 && Side(ear.C, ear.A, point) >= 0);
    }
}
