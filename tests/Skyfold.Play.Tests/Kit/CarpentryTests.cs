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

        var ring = (width * depth - (width - 2 * thickness) * (depth - 2 * thickness)) * Courses * Rise;
        Assert.Equal(ring, stones.Sum(stone => Overlap(stone, stone)), ring * 1e-4f);
        Assert.All(stones.SelectMany((one, i) => stones.Skip(i + 1), Overlap), overlap => Assert.True(overlap < 1e-3f));
        Assert.All(stones, stone => Assert.True(MathF.Min(stone.Size.X, stone.Size.Z) > MathF.Min(thickness, length / 4) - 1e-3f));

        (float Length, Func<Bounds, bool> IsOn, Func<Vector3, float> Along)[] faces =
        [
            (width, stone => stone.Min.Z < 1e-3f - depth / 2, point => point.X),
            (depth, stone => stone.Min.X < 1e-3f - width / 2, point => point.Z),
        ];
        foreach (var face in faces)
        {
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

    private static float Overlap(Bounds one, Bounds other)
    {
        var size = Vector3.Max(Vector3.Zero, Vector3.Min(one.Max, other.Max) - Vector3.Max(one.Min, other.Min));
        return size.X * size.Y * size.Z;
    }
}
