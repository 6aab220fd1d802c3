/*
 * Keeps two sets that bots steer by: lasting chains, chosen by distance at take-off, and temporary
 * points, looked up by Z during flight. Being sets, they ignore a second add of the same item. The
 * methods for several waypoints treat null as an empty list, which lets a spawn point end its
 * watch twice.
 */
namespace Skyfold.Level;

/// <summary>The level's waypoint chains, and the waypoints that a boss adds while it lives.</summary>
public sealed class WaypointsManager
{
    private readonly HashSet<WaypointsContainer> waypointsContainers = [];
    private readonly HashSet<Waypoint> temporaryWaypoints = [];

    public void Add(WaypointsContainer container) => waypointsContainers.Add(container);

    public void Remove(WaypointsContainer container) => waypointsContainers.Remove(container);

    public void AddTemporaryWaypoint(Waypoint waypoint) => temporaryWaypoints.Add(waypoint);

    public void RemoveTemporaryWaypoint(Waypoint waypoint) => temporaryWaypoints.Remove(waypoint);

    public void AddTemporaryWaypoints(IEnumerable<Waypoint>? waypoints) => temporaryWaypoints.UnionWith(waypoints ?? []);

    public void RemoveTemporaryWaypoints(IEnumerable<Waypoint>? waypoints) => temporaryWaypoints.ExceptWith(waypoints ?? []);

    /// <summary>
    /// Looks strictly beyond the given Z and ignores X and Y; null if nothing lies ahead.
    /// </summary>
    public Waypoint? GetNextClosestTemporaryWaypoint(float zPosition)
    {
        Waypoint? closest = null;
        foreach (var waypoint in temporaryWaypoints)
        {
            if (waypoint.Position.Z > zPosition && (closest is null || waypoint.Position.Z < closest.Position.Z))
                closest = waypoint;
        }

        return closest;
    }

    /// <summary>
    /// Compares the first waypoints only, so a chain must not be empty; WaypointsContainer adds
    /// itself only when it has some. Gives null without chains.
    /// </summary>
    public WaypointsContainer? GetClosestWaypointsContainer(Vector3 position) =>
        waypointsContainers.MinBy(container => Vector3.DistanceSquared(container.Waypoints[0].Position, position));
}
