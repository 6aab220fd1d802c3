/*
 * Checks masonry made by Carpentry, square rings of block courses and round rings or roofs of
 * curved stones, against volumes worked out separately. Each test first proves that the stones add
 * up to the expected ring, then where they lie: joints apart from those of the course below, or
 * stones centred on their staggered angles. The round test relies on pieces coming course by
 * course.
 */
using Skyfold.Content;

namespace Skyfold.Play.Tests;

public class CarpentryTests
{
    [Theory]
    [InlineData(20, 14, 2, 5)]
    [InlineData(20, 20, 2.6f, 6.5f)]
    [InlineData(9, 30, 1.5f, 4)]
    public void CoursedWallsFillTheirRingWithStonesWhoseJointsNeverLineUp(float width, float depth, float thickness, float length)
    {
        const int Courses = 3;
        const float Rise = 3;
        var stones = Carpentry.Courses(width, depth, Courses * Rise, Courses, length, thickness).Select(stone => stone.Bounds)
            .ToList();

        // The outer block less the hollow: for 20 by 14 and thickness 2 that is (280 - 160) * 9 =
        // 1080. A matching total with no pair overlapping leaves no room for gaps.
        var ring = (width * depth - (width - 2 * thickness) * (depth - 2 * thickness)) * Courses * Rise;
        Assert.Equal(ring, stones.Sum(stone => Overlap(stone, stone)), ring * 1e-4f);
        Assert.All(stones.SelectMany((one, i) => stones.Skip(i + 1), Overlap), overlap => Assert.True(overlap < 1e-3f));
        // No sliver is allowed: with thickness 2 and length 5, a stone's narrower side must reach
        // 1.25.
        Assert.All(stones, stone => Assert.True(MathF.Min(stone.Size.X, stone.Size.Z) > MathF.Min(thickness, length / 4) - 1e-3f));

        (float Length, Func<Bounds, bool> IsOn, Func<Vector3, float> Along)[] faces =
        [
            (width, stone => stone.Min.Z < 1e-3f - depth / 2, point => point.X),
            (depth, stone => stone.Min.X < 1e-3f - width / 2, point => point.Z),
        ];
        foreach (var face in faces)
        {
            // Stones are grouped by course from their lowest height. Ends at the wall's corners
            // are dropped, since those line up in every course.
            var joints = stones.Where(face.IsOn).ToLookup(stone => (int)MathF.Round(stone.Min.Y / Rise),
                stone => new[] { face.Along(stone.Min), face.Along(stone.Max) }.Where(end => MathF.Abs(end) < face.Length / 2 - 1e-3f));
            for (var course = 1; course < Courses; course++)
            {
                var below = joints[course - 1].SelectMany(ends => ends).ToList();
                Assert.All(joints[course].SelectMany(ends => ends), joint => Assert.True(
                    below.TrueForAll(other => MathF.Abs(other - joint) > 0.5f), $"Course {course} has a joint at {joint} on one below."));
            }
        }
    }

    // A tapering wall with a bend in its side, a straight one of staggered stones, and the slices of a round roof.
    [Theory]
    [InlineData(3, 7, 1.1f, 0.5f)]
    [InlineData(4, 8, 0.7f, 0f)]
    [InlineData(1, 12, 0f, 0f)]
    public void RoundCoursesFillTheirRingAndTheirJointsFallWhereTheyAreStaggered(int courses, int stones, float thickness,
        float stagger)
    {
        (float Radius, float Y)[] profile = thickness > 0 ? [(5.5f, 7), (4, 18), (3.6f, 30)] : [(3.6f, 30), (12, 34), (6, 40), (0, 41)];
        float? wall = thickness > 0 ? thickness : null;
        var pieces = Carpentry.RoundCourses(courses, stones, wall, stagger, profile).ToList();

        // A stone's arcs are drawn in steps of at most a sixteenth of a turn, so the ring is a lathe of as many sides.
        var sides = stones * (int)MathF.Ceiling(16f / stones);
        // A null wall means solid slices, so nothing is taken off. With 7 stones each arc has 3
        // steps, which makes a lathe of 21 sides.
        var ring = Shape.Lathe(sides, profile).Volume
            - (wall is { } inward ? Shape.Lathe(sides, [.. profile.Select(point => (point.Radius - inward, point.Y))]).Volume : 0);
        Assert.Equal(courses * stones, pieces.Count);
        Assert.All(pieces, piece => Assert.True(piece.Volume > 0));
        Assert.Equal(ring, pieces.Sum(piece => piece.Volume), ring * 1e-3f);

        var rise = (profile[^1].Y - profile[0].Y) / courses;
        foreach (var (i, piece) in pieces.Index())
        {
            var (course, box) = (i / stones, piece.Bounds);
            Assert.Equal(profile[0].Y + course * rise, box.Min.Y, 3);
            // Corners shared between triangles count once, or they would pull the sum sideways.
            // Only its direction matters, so it needs no dividing.
            var middle = piece.Faces.SelectMany(face => new[] { face.A, face.B, face.C }).Distinct()
                .Aggregate(Vector3.Zero, (sum, point) => sum + point);
            // Stone 8 of 7 to a course, staggered by half, is the second in course 1 and belongs
            // at (1 + 0.5 + 0.5) / 7 of a turn.
            var off = MathF.Atan2(middle.X, middle.Z) / MathF.Tau - (i % stones + 0.5f + course % 2 * stagger) / stones;
            // Atan2 gives at most half a turn either way, so whole turns are rounded off before
            // comparing.
            Assert.True(MathF.Abs(off - MathF.Round(off)) < 1e-3f, $"Stone {i} lies {off} of a turn from its place.");
        }
    }

    private static float Overlap(Bounds one, Bounds other)
    {
        // Clamping at zero keeps two negative sides from multiplying into a false overlap; a box
        // against itself gives its volume.
        var size = Vector3.Max(Vector3.Zero, Vector3.Min(one.Max, other.Max) - Vector3.Max(one.Min, other.Min));
        return size.X * size.Y * size.Z;
    }
}
