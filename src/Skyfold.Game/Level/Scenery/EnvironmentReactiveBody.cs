/*
 * Counts the water colliders the body overlaps, and gives it fixed water damping while that count
 * is above zero and its own damping otherwise.
 */
namespace Skyfold;

/// <summary>Slows a loose body while it is in water.</summary>
public sealed class EnvironmentReactiveBody : Behaviour
{
    private const float WaterDamping = 2.8f;
    private const float WaterAngularDamping = 2f;

    private Body? rb;
    private float defaultDamping;
    private float defaultAngularDamping;
    private int currentOverlappedWaterColliders;

    protected override void OnCreate()
    {
        // Read once, so damping set by other code later is overwritten at the next water contact.
        if ((rb = Get<Body>()) is not null)
            (defaultDamping, defaultAngularDamping) = (rb.LinearDamping, rb.AngularDamping);
    }

    protected override void OnTriggerEnter(Collider other) => CountWater(other, 1);

    protected override void OnTriggerExit(Collider other) => CountWater(other, -1);

    private void CountWater(Collider other, int change)
    {
        if (rb is null || other.Object.Tag != LevelTags.Water)
            return;

        // A count, not a flag, because waters can overlap: going from 2 to 1 stays slowed, from 1
        // to 0 restores.
        currentOverlappedWaterColliders += change;
        (rb.LinearDamping, rb.AngularDamping) = currentOverlappedWaterColliders > 0
            ? (WaterDamping, WaterAngularDamping)
            : (defaultDamping, defaultAngularDamping);
    }
}
