namespace Skyfold.Engine.Tests;

public sealed class PointColumnsTests
{
    [Theory, InlineData(1), InlineData(6), InlineData(8), InlineData(13)]
    public void The_furthest_point_reaches_as_far_as_any(int count)
    {
        var random = new Random(count);
        // Whole numbers on a small grid, so that many points tie; the odd counts leave a block part filled.
        var points = Enumerable.Range(0, count).Select(_ => new Vector3(random.Next(-1, 2), random.Next(-1, 2), random.Next(-1, 2)))
            .ToArray();
        var columns = new PointColumns(new float[PointColumns.StorageFor(count) + 12], count);
        var placement = Matrix4x4.CreateFromYawPitchRoll(0.3f, -0.2f, 0.1f) * Matrix4x4.CreateTranslation(1, 2, 3);
        columns.Fill(points, placement);
        var placed = points.Select(point => Vector3.Transform(point, placement)).ToArray();

        for (var i = 0; i < 200; i++)
        {
            var direction = i % 4 == 0 ? new Vector3(random.Next(-1, 2), random.Next(-1, 2), random.Next(-1, 2))
                : new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            float Reach(Vector3 point) => point.X * direction.X + point.Y * direction.Y + point.Z * direction.Z;

            var furthest = columns.Furthest(direction);
            Assert.Contains(furthest, placed);
            Assert.Equal(placed.Max(Reach), Reach(furthest));
        }
    }

    [Fact]
    public void Storage_too_short_for_the_points_is_refused() =>
        Assert.Throws<ArgumentException>(() => new PointColumns(new float[PointColumns.StorageFor(4)], 5));
}
