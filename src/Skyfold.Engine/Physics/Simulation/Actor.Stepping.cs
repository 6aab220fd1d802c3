using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

// What an actor does around each step for as long as it is in play.
internal sealed partial class Actor
{
    // A move by hand of more than this in one step is a jump to another place: it pushes nothing and passes no trigger.
    private const float JumpDistance = 25f;

    // A body is swept once it covers this share of its thinnest collider in a step.
    private const float SweepFromThicknessShare = 0.25f;

    // Any move of the centre is checked: one that has sunk half its thickness into a surface, as a long board that falls flat
    // on its face may, crosses it in a step far shorter than the body is thick, and falls through the ground from there.
    private const float LeastCheckedMove = 1e-4f;
    private const float SceneryMargin = 1f;

    private Vector3 previousPosition;
    private Quaternion previousRotation = Quaternion.Identity;
    private Vector3 solverStart;
    private bool hasBeenStepped;
    private float thickness;
    private JBoundingBox solidifiedBox;
    private int solidifiedVersion = -1;

    /// <summary>Whether the world lists the actor among those that may move. Sleeping and untouched ones cost nothing.</summary>
    public bool IsInPlay { get; set; }

    /// <summary>How far the actor has come in the step that was just simulated.</summary>
    public Vector3 Travel => Position - previousPosition;

    public bool IsDynamic => Body is { IsKinematic: false };

    /// <summary>Keeps, in every scenery mesh that the solver has triangles of, those that this body may still meet.</summary>
    public void KeepSceneryNear(List<SceneryVolume> solid)
    {
        // Until the box is outgrown or the scenery changes, the body asks for no triangles again, so those in it must stay.
        if (solidifiedVersion < 0)
            return;
        foreach (var scenery in solid)
            scenery.KeepNear(solidifiedBox);
    }

    public void BeforeStep(float seconds, List<IDynamicTreeProxy> scratch)
    {
        if (!hasBeenStepped || Travel.LengthSquared() > JumpDistance * JumpDistance)
            RememberPose();
        if (Body is null)
            return;
        if (Body.IsKinematic)
            Replay(seconds);
        else
            Launch(Body, seconds, scratch);
    }

    public void AfterStep()
    {
        if (Body is null)
            return;
        if (Body.IsKinematic)
        {
            // The solver arrives all but exactly; setting the pose would make it forget its contacts.
            ref var data = ref Native!.Data;
            (data.Position, data.Orientation) = (Position, Rotation);
            data.Velocity = data.AngularVelocity = JVector.Zero;
            return;
        }

        ref var solved = ref Native!.Data;
        (Position, Rotation) = (solved.Position, solved.Orientation);
        if (Body.IsContinuous)
            KeepOutOfWalls();
        if (solved.IsActive)
            Body.TakeSimulatedVelocity(solved.Velocity, solved.AngularVelocity);
        else
            Body.TakeSimulatedVelocity(Vector3.Zero, Vector3.Zero);
        foreach (var collider in Colliders)
        {
            if (collider.Volume is ConvexVolume { IsTrigger: true } trigger)
                trigger.Place();
        }
    }

    public void PoseTransform()
    {
        IsBeingPosed = true;
        transform.SetPose(Position - Rotation.Rotate(localCenter), Rotation);
        IsBeingPosed = false;
        ListenAgain(transform);
        foreach (var collider in Colliders)
            ListenAgain(collider.Transform);
    }

    public void RememberPose() => (previousPosition, previousRotation, hasBeenStepped) = (Position, Rotation, true);

    /// <summary>
    /// Has the solver repeat at an even pace the move that was made by hand, so that it drags and pushes properly.
    /// </summary>
    private void Replay(float seconds)
    {
        if (Position == previousPosition && Rotation == previousRotation)
            return;

        var turn = Rotation * Quaternion.Conjugate(previousRotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0f ? -1f : 1f);
        PlaceNative(previousPosition, previousRotation);
        Native!.Velocity = Travel / seconds;
        Native.AngularVelocity = Hull.Stretched(axis, 2f * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / seconds);
    }

    private void Launch(Body body, float seconds, List<IDynamicTreeProxy> scratch)
    {
        var native = Native!;
        var isPushed = (Vector3)native.Velocity != body.Velocity;
        if (isPushed)
            native.Velocity = body.Velocity;
        if ((Vector3)native.AngularVelocity != body.AngularVelocity)
            native.AngularVelocity = body.AngularVelocity;
        native.Damping = (Maths.Clamp01(body.LinearDamping * seconds), Maths.Clamp01(body.AngularDamping * seconds));

        solverStart = Position;
        var move = body.Velocity * seconds;
        var wasSwept = native.EnableCcd;
        native.EnableCcd = body.IsContinuous && move.Length() > thickness * SweepFromThicknessShare;

        // The solver swept the shapes' boxes at the end of the last step, for the speed that the body had then.
        var needsSweep = native.EnableCcd && (isPushed || !wasSwept);
        var box = new JBoundingBox(Position, Position);
        foreach (var shape in native.Shapes)
        {
            if (needsSweep)
                World.Native.DynamicTree.Update(shape, seconds);
            box = JBoundingBox.CreateMerged(box, shape.WorldBoundingBox);
        }
        SolidifyScenery(box.Swept(move), scratch);
    }

    /// <summary>
    /// A fast body that lands on a corner may spin about it right through a thin surface, with every contact honoured. So its
    /// centre is never allowed to cross one.
    /// </summary>
    private void KeepOutOfWalls()
    {
        // Only the solver's own travel counts: a body that was put somewhere by hand is where it was put.
        var travel = Position - solverStart;
        var distance = travel.Length();
        if (distance <= LeastCheckedMove || Colliders.Count == 0)
            return;

        var walls = QueryFilter.WallsFor(Colliders[0].Transform);
        if (!World.Queries.Cast(Probe.Sphere(solverStart, 0f), travel, distance, walls, out var wall))
            return;

        Native!.Position = Position = wall.Point + wall.Normal * (thickness / 2f);
        Native.Velocity -= (JVector)(wall.Normal * MathF.Min(Vector3.Dot(Native.Velocity, wall.Normal), 0f));
    }

    private void SolidifyScenery(in JBoundingBox box, List<IDynamicTreeProxy> scratch)
    {
        if (solidifiedVersion == World.SceneryVersion && JBoundingBox.Contains(solidifiedBox, box))
            return;

        (solidifiedBox, solidifiedVersion) = (box.Expanded(SceneryMargin), World.SceneryVersion);
        scratch.Clear();
        World.SceneryTree.Query(scratch, solidifiedBox);
        foreach (var scenery in scratch)
            ((SceneryVolume)scenery).Solidify(solidifiedBox);

        // The shared list would otherwise keep the last scenery it saw, and with it a level that is gone.
        scratch.Clear();
    }
}
