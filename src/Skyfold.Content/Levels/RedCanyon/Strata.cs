using static Skyfold.Content.CanyonColors;
using static Skyfold.Content.Noise;

namespace Skyfold.Content;

/// <summary>Rock laid down in level beds. Its heights are the world's, so that a stripe runs on from a cliff into an arch.</summary>
internal static class Strata
{
    /// <summary>Each bed from the lowest up: the height of its foot, how far a cliff has stepped back there, and its colour.</summary>
    private static readonly (float Y, float Setback, Color Color)[] Beds =
    [
        (-30, -11, Ember), (-18, 0, Wine), (-13, 0.2f, Rust), (-6, 0.9f, Chalk), (-4, 0.2f, Apricot), (-1.5f, 4.2f, Rust),
        (7, 4.6f, Ember), (12, 5.2f, Chalk), (14, 4.4f, Apricot), (17, 8, Rust), (25, 8.4f, Wine), (29, 8.6f, Ember),
        (37, 9.2f, Chalk), (39, 8.4f, Apricot), (43, 10.5f, Rust), (54, 11, Ember), (62, 10.4f, Apricot), (66, 11, Sand),
    ];

    /// <summary>A cliff's outline up to its rim, as points set back from its foot. Beds above the rim lie flat behind it.</summary>
    public static IEnumerable<(float Setback, float Y)> Profile(float rim) => Beds.Select((bed, i) =>
        bed.Y <= rim ? (bed.Setback, bed.Y) : (Beds.First(above => above.Y > rim).Setback, rim));

    /// <summary>A flat-topped tower around the y axis, of this radius at its top.</summary>
    public static Shape Butte(float radius, float top, int seed, float stretch = 1)
    {
        var sides = radius > 9 ? 13 : 7;
        var spread = MathF.Min(1, radius / 11);
        var profile = Profile(top).Distinct().ToArray();
        return Striped(Shape.Loft([.. profile.Select((step, bed) => Enumerable.Range(0, sides).Select(side =>
        {
            var flute = 0.8f + 0.34f * Cell(side, seed) + 0.07f * Cell(side, bed, seed);
            var outward = Rotations.Euler(0, 360f * side / sides + seed * 40, 0).Rotate(new Vector3(0, 0, flute));
            var point = outward * (radius + (profile[^1].Setback - step.Setback) * spread);
            return new Vector3(point.X, step.Y, point.Z * stretch);
        }).ToArray())]));
    }

    /// <summary>A natural bridge across z = 0, whose opening is this wide at the floor and reaches this height.</summary>
    public static Shape Arch(float width, float top, float thickness, int seed)
    {
        const int Steps = 16;
        const float Foot = -29, Squareness = 0.72f;
        return Striped(Shape.Tube(7, [.. Enumerable.Range(0, Steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / Steps);
            var radius = thickness / 2 * (1 + 1.1f * cos * cos * MathF.Abs(cos) + 0.3f * Cell(step, seed));
            var across = MathF.CopySign(MathF.Pow(MathF.Abs(cos), Squareness), cos) * (width / 2 + thickness);
            var up = MathF.Pow(MathF.Abs(sin), Squareness) * (top + thickness / 2 - Foot) * (1 + 0.07f * cos * (seed % 2 * 2 - 1));
            return (new Vector3(across, Foot + up, 0), radius);
        })]).Jitter(thickness * 0.09f, seed));
    }

    /// <summary>Cuts a shape along the beds and paints it by them; sand lies on whatever is level.</summary>
    public static Shape Striped(Shape rock)
    {
        List<Face> faces = [];
        foreach (var face in rock.Faces)
        {
            var (low, high) = (Min(face.A.Y, face.B.Y, face.C.Y), -Min(-face.A.Y, -face.B.Y, -face.C.Y));
            if (face.Normal.Y > 0.9f)
            {
                faces.Add(new Face(face.A, face.B, face.C, Dust(face.A), Dust(face.B), Dust(face.C)));
                continue;
            }

            var shade = 0.95f + 0.1f * Cell((int)(face.Center.X * 3), (int)(face.Center.Z * 3));
            for (var i = 0; i < Beds.Length - 1; i++)
            {
                var (foot, head) = (Beds[i].Y, Beds[i + 1].Y);
                if (high <= foot || low >= head)
                    continue;
                var slice = Clip(Clip([face.A, face.B, face.C], foot, 1), head, -1);
                for (var corner = 2; corner < slice.Count; corner++)
                    faces.Add(new Face(slice[0], slice[corner - 1], slice[corner], Beds[i].Color * shade));
            }
        }

        return new Shape(faces);

        static float Min(float a, float b, float c) => MathF.Min(a, MathF.Min(b, c));

        static Color Dust(Vector3 point) => Color.Lerp(Apricot, Sand, Ramp(-0.5f, 0.6f, Smooth(point.X, point.Z, 30)));
    }

    /// <summary>The part of a polygon above a height, or below it for a side of -1.</summary>
    private static List<Vector3> Clip(List<Vector3> polygon, float y, int side)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            if ((from.Y - y) * side >= 0)
                kept.Add(from);
            if ((from.Y - y) * (to.Y - y) < 0)
                kept.Add(Vector3.Lerp(from, to, (y - from.Y) / (to.Y - from.Y)));
        }

        return kept;
    }
}
