namespace Skyfold.Engine;

/// <summary>
/// Bends a limb of two bones so that its tip meets a target, over whatever pose the animation gave it. The solved pose stays on
/// the joints, so the tip's position can be read until the next solve.
/// </summary>
public sealed class TwoBoneReach : Behaviour
{
    private Pose? solved;
    private Pose unsolved;

    public required Transform Root { get; init; }
    public required Transform Middle { get; init; }
    public required Transform Tip { get; init; }

    /// <summary>Where the tip should be, and how it should be turned.</summary>
    public required Transform Target { get; init; }

    /// <summary>The side to which the elbow bends, in the space of this object.</summary>
    public Vector3 ElbowDirection { get; init; } = Vector3.Back;

    /// <summary>0 leaves the limb to the animation, 1 gives it wholly to the target.</summary>
    public float Weight { get; set; }

    public override int ExecutionOrder => EngineOrder + 1;

    private Pose LocalPose
    {
        get => new(Root.LocalRotation, Middle.LocalRotation, Tip.LocalRotation);
        set => (Root.LocalRotation, Middle.LocalRotation, Tip.LocalRotation) = value;
    }

    protected override void OnAnimate()
    {
        UndoLastSolve();
        if (Weight <= 0)
            return;

        unsolved = LocalPose;
        Solve();
        LocalPose = new(
            Rotations.Slerp(unsolved.Root, Root.LocalRotation, Weight),
            Rotations.Slerp(unsolved.Middle, Middle.LocalRotation, Weight),
            Rotations.Slerp(unsolved.Tip, Tip.LocalRotation, Weight));
        solved = LocalPose;
    }

    private static void Aim(Transform joint, Transform end, Vector3 point) =>
        joint.Rotation = Rotations.FromTo(end.Position - joint.Position, point - joint.Position) * joint.Rotation;

    // A joint that no clip has posed since still carries the last solve, which must not build on itself.
    private void UndoLastSolve()
    {
        if (solved is not { } last)
            return;

        var now = LocalPose;
        LocalPose = new(
            now.Root == last.Root ? unsolved.Root : now.Root,
            now.Middle == last.Middle ? unsolved.Middle : now.Middle,
            now.Tip == last.Tip ? unsolved.Tip : now.Tip);
        solved = null;
    }

    private void Solve()
    {
        var (shoulder, goal, tipRotation) = (Root.Position, Target.Position, Target.Rotation);
        var upper = Vector3.Distance(shoulder, Middle.Position);
        var lower = Vector3.Distance(Middle.Position, Tip.Position);
        var direction = (goal - shoulder).Normalized();
        if (direction == Vector3.Zero || upper * lower == 0)
            return;

        // The law of cosines places the elbow; the limb only ever asks for a length that it can span.
        var span = Maths.Clamp(Vector3.Distance(shoulder, goal), MathF.Abs(upper - lower), upper + lower);
        var along = (upper * upper - lower * lower + span * span) / (2 * span);
        var aside = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        var bend = Rotations.Look(direction, Transform.TransformDirection(ElbowDirection)).Rotate(Vector3.Up);

        Aim(Root, Middle, shoulder + direction * along + bend * aside);
        Aim(Middle, Tip, shoulder + direction * span);
        Tip.Rotation = tipRotation;
    }

    private readonly record struct Pose(Quaternion Root, Quaternion Middle, Quaternion Tip);
}
