using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skyfold.Engine;

/// <summary>A hull as the solver sees it.</summary>
internal class HullShape(Hull hull) : RigidBodyShape
{
    public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => hull.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = hull.BoxAt(position, orientation);
}

/// <summary>The solver's shape of a solid collider.</summary>
internal sealed class SolidShape(ConvexVolume volume) : HullShape(volume.Hull)
{
    private (JVector Position, JQuaternion Orientation, JVector Velocity, JVector Spin, float Seconds) sweptFor;
    private JBoundingBox swept;

    public ConvexVolume Volume => volume;

    /// <summary>
    /// A box that holds the shape all through a step, as the solver would move it: along its velocity, turning about the
    /// body's centre. The solver's own box grows by the whole move in every direction.
    /// </summary>
    public JBoundingBox SweptBox(float seconds)
    {
        ref var data = ref RigidBody.Data;
        var now = (data.Position, data.Orientation, data.Velocity, data.AngularVelocity, seconds);
        if (now == sweptFor)
            return swept;

        CalculateBoundingBox(data.Orientation, data.Position, out var box);
        var spin = data.AngularVelocity;
        var spinSpeed = spin.Length();
        if (spinSpeed > 0f)
        {
            // A point that turns through an angle moves at most that angle times its distance, and at most across its circle.
            var reach = JVector.Max(JVector.Abs(box.Min - data.Position), JVector.Abs(box.Max - data.Position)).Length();
            var turned = reach * MathF.Min(seconds, 2f / spinSpeed) * new JVector(
                MathF.Sqrt(spin.Y * spin.Y + spin.Z * spin.Z), MathF.Sqrt(spin.X * spin.X + spin.Z * spin.Z),
                MathF.Sqrt(spin.X * spin.X + spin.Y * spin.Y));
            box.Min = JVector.Max(box.Min - turned, data.Position - new JVector(reach));
            box.Max = JVector.Min(box.Max + turned, data.Position + new JVector(reach));
        }
        var move = data.Velocity * seconds;
        box.Min += JVector.Min(move, JVector.Zero);
        box.Max += JVector.Max(move, JVector.Zero);
        (sweptFor, swept) = (now, box);
        return box;
    }
}
