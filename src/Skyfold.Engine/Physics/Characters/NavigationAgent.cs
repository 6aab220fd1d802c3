namespace Skyfold.Engine;

/// <summary>Walks its object over a <see cref="WalkableSurface"/> to a destination, or as near to it as it can get.</summary>
public sealed class NavigationAgent : Behaviour
{
    private readonly List<Vector3> corners = [];
    private WalkGrid? plannedOn;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast it turns to face its way, in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>Where it was last sent; none since it was enabled.</summary>
    public Vector3? Destination { get; private set; }

    public void SetDestination(Vector3 destination) => (Destination, plannedOn) = (destination, null);

    protected override void OnDisable() => Destination = null;

    protected override void OnFrame()
    {
        var position = Transform.Position;
        if (Destination is not { } destination || WalkableSurface.GridAt(position) is not { } grid)
            return;
        if (grid != plannedOn)
            (plannedOn = grid).FindPath(position, destination, corners);

        var start = position;
        for (var stride = Speed * Time.Delta; stride > 0f && corners is [.., var next];)
        {
            var corner = next with { Y = position.Y };
            var distance = Vector3.Distance(position, corner);
            position = Maths.MoveTowards(position, corner, stride);
            if (distance <= stride)
                corners.RemoveAt(corners.Count - 1);
            stride -= distance;
        }
        if ((position - start).Normalized() == Vector3.Zero)
            return;

        Transform.Rotation =
            Rotations.RotateTowards(Transform.Rotation, Rotations.Look(position - start), AngularSpeed * Time.Delta);
        Transform.Position = position with { Y = grid.HeightAt(position) };
    }
}
