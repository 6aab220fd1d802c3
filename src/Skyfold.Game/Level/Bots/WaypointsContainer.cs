namespace Skyfold;

/// <summary>A chain of waypoints for the bot pilots: those under this object, in order.</summary>
public sealed class WaypointsContainer : Behaviour
{
    public IReadOnlyList<Waypoint> Waypoints { get; private set; } = [];

    [Inject]
    private void Construct(WaypointsManager waypointsManager)
    {
        Waypoints = [.. GetAllInChildren<Waypoint>()];
        if (Waypoints.Count == 0)
            Log.Error($"Waypoints does not exist for container: '{Name}'");
        else
            waypointsManager.Add(this);
    }
}
