/*
 * Adds up the distance travelled each frame and turns it into a share of one full cycle, from 0 to
 * 1. Each moving child gets that share plus its own even offset, which EvaluateCycle and
 * EvaluatePath turn into a point and a direction on the path. ApplyTargetTransform then poses the
 * child there, on the probed ground if snapping is on. PlaceTargetsOnPath takes the same route
 * with distance and time both 0, which turns the smoothing off.
 */
namespace Skyfold;

/// <summary>
/// Moves its children, such as cars or boats, evenly spaced along the points under its child "Waypoints": round a loop or there
/// and back, and if asked hugging the ground.
/// </summary>
public sealed class FakePathMovement : Behaviour
{
    public const string WaypointsRootName = "Waypoints";

    private const float SmallestSetting = 0.01f;
    /// <summary>
    /// Compared with squared lengths, so it stands for a length of 0.01.
    /// </summary>
    private const float ShortestDirectionSquared = 1e-4f;
    private const int UnsnappableLayer = 2;

    private readonly List<Transform> targets = [];
    private readonly RayHit[] snapHits = new RayHit[16];
    /// <summary>
    /// Grows without wrapping; MoveTargets reduces it to a share of the cycle.
    /// </summary>
    private float cycleDistance;

    /// <summary>
    /// Looked up at first use and then kept; the lookup adds a child to this object if none has the
    /// name.
    /// </summary>
    public Transform WaypointsRoot { get => field ??= FindOrCreateWaypointsRoot(); init; }

    public bool LoopPath { get; init; }

    /// <summary>In units a second.</summary>
    public float Speed { get; init => field = AtLeastSmallest(value); } = 3f;

    public bool UseUnscaledTime { get; init; }

    public bool RotateAlongPath { get; init; } = true;

    /// <summary>The exponential rate of turning, a second, while not on the ground.</summary>
    public float RotationSmooth { get; init => field = AtLeastSmallest(value); } = 6f;

    public float HeightOffset { get; init; }

    public bool SnapToCollider { get; init; }

    public LayerMask SnapLayers { get; init; } = LayerMask.All.Without(UnsnappableLayer);

    /// <summary>How far ahead of, behind and beside a point of the path the ground is probed.</summary>
    public float SnapRayOffset { get; init; } = 0.75f;

    /// <summary>How far above and below the path the ground is looked for.</summary>
    public float SnapRayHeight { get; init => field = AtLeastSmallest(value); } = 10f;

    public float SnapPositionSmooth { get; init => field = AtLeastSmallest(value); } = 12f;

    public float SnapRotationSmooth { get; init => field = AtLeastSmallest(value); } = 12f;

    public float NewWaypointSpacing { get; init => field = AtLeastSmallest(value); } = 6f;

    private IReadOnlyList<Transform> Waypoints => WaypointsRoot.Children;

    /// <summary>
    /// Four points make four segments in a loop, the last leading back to the first, and three
    /// otherwise. An open path without points gives -1, which the loops treat as nothing to do.
    /// </summary>
    private int SegmentCount => LoopPath ? Waypoints.Count : Waypoints.Count - 1;

    /// <summary>Puts every child on its starting place at once.</summary>
    public void PlaceTargetsOnPath() => MoveTargets(distance: 0f, deltaTime: 0f);

    /// <summary>For whoever lays the path: adds a point ahead of the last one, or the first one at this object.</summary>
    public Transform CreateWaypoint()
    {
        // Read before the new point is created, which would otherwise be the last one itself.
        var previous = Waypoints.LastOrDefault();
        var waypoint = Scene.Create($"Waypoint {Waypoints.Count + 1:00}", WaypointsRoot).With(new Waypoint()).Transform;
        if (previous is null)
            waypoint.SetPose(Transform.Position, Transform.Rotation);
        else
            waypoint.SetPose(previous.Position + previous.Forward * NewWaypointSpacing, previous.Rotation);
        return waypoint;
    }

    protected override void OnFrame()
    {
        var deltaTime = UseUnscaledTime ? Time.RealDelta : Time.Delta;
        cycleDistance += deltaTime * Speed;
        MoveTargets(cycleDistance, deltaTime);
    }

    private static float AtLeastSmallest(float value) => MathF.Max(value, SmallestSetting);

    private static Vector3 DirectionOr(Vector3 direction, Vector3 fallback) =>
        (direction.LengthSquared() > ShortestDirectionSquared ? direction : fallback).Normalized();

    /// <summary>
    /// Smoothing that does not depend on the frame rate: rate 6 over 0.1 seconds covers 1 - e^-0.6,
    /// about 45% of the way. A time of 0 covers all of it, which is how PlaceTargetsOnPath puts
    /// children in place at once.
    /// </summary>
    private static float ShareOfTheWay(float rate, float deltaTime) => deltaTime > 0f ? 1f - MathF.Exp(-rate * deltaTime) : 1f;

    private Transform FindOrCreateWaypointsRoot() =>
        Transform.Children.FirstOrDefault(child => child.Name == WaypointsRootName)
            ?? Scene.Create(WaypointsRootName, Transform).Transform;

    private void MoveTargets(float distance, float deltaTime)
    {
        // Measured on every call, so moved waypoints count at once. With fewer than two distinct
        // points the length is 0 and nothing moves, which also keeps the divisions and indexing
        // below valid.
        var pathLength = 0f;
        for (var i = 0; i < SegmentCount; i++)
            pathLength += Segment(i).Length();
        if (pathLength <= float.Epsilon)
            return;

        // Rebuilt each time, so adding or removing a child spaces all of them anew.
        targets.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] != WaypointsRoot)
                targets.Add(Transform.Children[i]);
        }

        // There and back is twice the path. With a length of 10 and a distance of 15, a loop is at
        // 0.5 of its second round, an open path at 0.75 of its first cycle.
        var cycle = Maths.Repeat(distance / (LoopPath ? pathLength : 2f * pathLength), 1f);
        for (var i = 0; i < targets.Count; i++)
        {
            // Four children start at 0, 0.25, 0.5 and 0.75 of the cycle.
            var (position, direction) = EvaluateCycle(Maths.Repeat(cycle + (float)i / targets.Count, 1f), pathLength);
            ApplyTargetTransform(targets[i], position, direction, deltaTime);
        }
    }

    private Vector3 Segment(int i) => Waypoints[(i + 1) % Waypoints.Count].Position - Waypoints[i].Position;

    private (Vector3 Position, Vector3 Direction) EvaluateCycle(float cycle, float pathLength)
    {
        if (LoopPath)
            return EvaluatePath(cycle * pathLength);
        // The second half of the cycle runs backwards: 0.75 becomes PingPong(1.5, 1) = 0.5, the
        // middle of the path, with the direction reversed.
        var (position, direction) = EvaluatePath(Maths.PingPong(2f * cycle, 1f) * pathLength);
        return (position, cycle >= 0.5f ? -direction : direction);
    }

    private (Vector3 Position, Vector3 Direction) EvaluatePath(float distance)
    {
        for (var i = 0; i < SegmentCount; i++)
        {
            var segment = Segment(i);
            var length = segment.Length();
            // Segments of no length, from points in the same place, are passed over to avoid
            // dividing by zero. With lengths 4 and 6, a distance of 7 leaves 3 for the second
            // segment, half of it.
            if (length >= float.Epsilon && distance <= length)
                return (Waypoints[i].Position + segment * (distance / length), segment / length);
            distance -= length;
        }

        // Reached when rounding leaves a little distance over after the last segment. The index
        // gives the first point in a loop and the last on an open path.
        return (Waypoints[SegmentCount % Waypoints.Count].Position, Segment(SegmentCount - 1).Normalized());
    }

    private void ApplyTargetTransform(Transform target, Vector3 pathPosition, Vector3 pathDirection, float deltaTime)
    {
        var ground = SnapToCollider ? TryGetSnapData(target, pathPosition, pathDirection) : null;
        var (foot, up) = ground ?? (pathPosition, Vector3.Up);
        var position = foot + up * HeightOffset;
        // Off the ground the child sits exactly on the path; on it, the child glides and can trail
        // behind.
        target.Position =
            ground is null ? position : Maths.Lerp(target.Position, position, ShareOfTheWay(SnapPositionSmooth, deltaTime));
        if (!RotateAlongPath || pathDirection.LengthSquared() <= ShortestDirectionSquared)
            return;

        // Laying the direction in the ground's plane tilts the child with the slope. Where the
        // path runs almost along the normal, too little is left and the plain direction serves.
        var rotation = Rotations.Look(DirectionOr(pathDirection.ProjectedOnPlane(up), pathDirection), up);
        var rate = ground is null ? RotationSmooth : SnapRotationSmooth;
        target.Rotation = Rotations.Slerp(target.Rotation, rotation, ShareOfTheWay(rate, deltaTime));
    }

    /// <summary>
    /// Averages the points and normals of up to four probes around the path point, which evens out
    /// steps and edges. Probes that miss do not count; null means that all missed.
    /// </summary>
    private (Vector3 Point, Vector3 Normal)? TryGetSnapData(Transform target, Vector3 pathPosition, Vector3 pathDirection)
    {
        var forward = DirectionOr(pathDirection, Transform.Forward);
        var right = DirectionOr(Vector3.Cross(Vector3.Up, forward), Transform.Right);
        var (points, normals, count) = (Vector3.Zero, Vector3.Zero, 0);
        foreach (var side in (ReadOnlySpan<Vector3>)[forward, -forward, right, -right])
        {
            if (GroundUnder(pathPosition + side * SnapRayOffset, target) is { } hit)
                (points, normals, count) = (points + hit.Point, normals + hit.Normal, count + 1);
        }

        return count == 0 ? null : (points / count, DirectionOr(normals, Vector3.Up));
    }

    /// <summary>
    /// Looks from SnapRayHeight above the point to as far below it, so 10 gives a ray of 20. Hits
    /// on the target itself are skipped, or it would climb onto its own colliders.
    /// </summary>
    private RayHit? GroundUnder(Vector3 point, Transform target)
    {
        var count = Physics.RaycastAll(
            point + Vector3.Up * SnapRayHeight, Vector3.Down, snapHits, 2f * SnapRayHeight, SnapLayers, includeTriggers: false);
        foreach (var hit in snapHits.AsSpan(0, count))
        {
            if (!hit.Transform.IsWithin(target))
                return hit;
        }

        return null;
    }
}
