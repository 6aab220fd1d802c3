namespace Skyfold.Content;

/// <summary>The rivals: the perch that each takes off from, and the route that it flies.</summary>
public static class BotPilots
{
    /// <summary>A deck hung from balloons, so that a bot can start from anywhere.</summary>
    public static Shape Perch => field ??= (
        Shape.Box(13, 0.5f, 1.5f).Move(0, 0, -3.2f).Repeat(5, Vector3.Forward * 1.6f).Paint(Palette.Wood).Mottle()
        + Shape.Many(2, i => (Shape.Beam(new(6, 0, 0), new(7, 5, 0), 0.12f).Paint(Palette.White)
                + Shape.Sphere(2).Scale(1, 1.15f, 1).Move(7, 7, 0).Paint(i == 0 ? Palette.Orange : Palette.Purple))
            .Move(0, 0, i * 6 - 3).Mirror())).Move(0, -2.2f, 0);

    /// <summary>The bot flies the route that begins nearest to its spot.</summary>
    public static SceneObject Spot(AirplaneData airplane, float power) =>
        new SceneObject("Bot").With(new Enemy { AirplaneData = airplane, SlingshotPowerMultiplier = power });

    public static SceneObject Route(IEnumerable<Vector3> points) =>
        new SceneObject("Bot route").With(new WaypointsContainer()).WithChildren(Waypoints(points));

    public static IEnumerable<SceneObject> Waypoints(params IEnumerable<Vector3> points) =>
        points.Select(point => new SceneObject("Waypoint").At(point).With(new Waypoint()));
}
