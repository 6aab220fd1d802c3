/*
 * Checks how children of a path object are moved along its waypoints: position and heading over
 * time, spacing between two riders, and riding on a slope. Lay builds the common straight stretch
 * of 6 units, and a rider joins by being created under the path's transform.
 */
namespace Skyfold.Game.Tests;

public sealed class FakePathMovementTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The cases fit a speed of 3. After 6 seconds, 18 units are covered: the open path is 14 long,
    /// so the boat is 4 back from its end at (4, 6); the loop has a closing side of 10, and 4 along
    /// it is (4.8, 3.6).
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 3, 0)]
    [InlineData(false, 3, 3, 6, 90)]
    [InlineData(false, 6, 4, 6, 270)]
    [InlineData(true, 6, 4.8f, 3.6f, 233)]
    public void A_boat_follows_the_path_and_faces_its_way(bool loops, float seconds, float x, float z, float yaw)
    {
        var path = Lay(new FakePathMovement { LoopPath = loops });
        path.CreateWaypoint().Position = new(8, 0, 6);
        var boat = Scene.Create("Boat", path.Transform).Transform;

        host.RunSeconds(seconds);

        Assert.True(Vector3.Distance(new(x, 0, z), boat.Position) < 0.06f, $"It is at {boat.Position}.");
        Assert.Equal(yaw, boat.EulerAngles.Y, 1f);
    }

    [Fact]
    public void A_newcomer_is_put_half_a_cycle_from_the_other()
    {
        var path = Lay(new FakePathMovement());
        var first = Scene.Create("First", path.Transform).Transform;
        host.RunSeconds(0.5);

        var second = Scene.Create("Second", path.Transform).Transform;
        host.RunFrames();

        // There and back is 12 units, so riders 6 apart in the cycle mirror each other: one at 1.5
        // puts the other at 4.5, whatever the exact frame.
        Assert.Equal(6, first.Position.Z + second.Position.Z, 0.001f);
        Assert.Equal(["Waypoint 01", "Waypoint 02"], path.WaypointsRoot.Children.Select(waypoint => waypoint.Name));
    }

    [Fact]
    public void A_car_rides_on_sloping_ground_and_not_on_itself()
    {
        var slope =
            Scene.Create("Slope").At(0, -3, 0).Turned(-20, 0, 0).With(new BoxCollider { Size = new(50, 0.01f, 50) }).Transform;
        var path = Lay(new FakePathMovement { SnapToCollider = true, HeightOffset = 1 });
        var car = Scene.Create("Car", path.Transform).With(new BoxCollider { Size = new(3, 1, 3) }).Transform;

        host.RunSeconds(1.5);

        // Height is measured along the slope's normal; an offset of 1 straight up would give about
        // 0.94 here and fail.
        Assert.Equal(1, slope.InverseTransformPoint(car.Position).Y, 0.02f);
        Assert.True(Vectors.Angle(slope.Up, car.Up) < 0.5f);
    }

    /// <summary>From the origin 6 units forward.</summary>
    private static FakePathMovement Lay(FakePathMovement path)
    {
        Scene.Create("Path").Add(path);
        path.CreateWaypoint();
        path.CreateWaypoint();
        return path;
    }
}
