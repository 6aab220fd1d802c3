namespace Skyfold;

/// <summary>Marks a point of a path.</summary>
public sealed class Waypoint : Behaviour
{
    public Vector3 Position => Transform.Position;
}
