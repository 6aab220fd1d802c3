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
    public ConvexVolume Volume => volume;
}
