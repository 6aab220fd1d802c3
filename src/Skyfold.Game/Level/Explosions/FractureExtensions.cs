/*
 * Calls FractureAndDestroy once on each object found in the sphere that is not yet destroyed,
 * without asking CanDamage as explosions do.
 */
namespace Skyfold.Level;

/// <summary>Smashes everything in a sphere outright, whatever its hit points.</summary>
public static class FractureExtensions
{
    public static void FractureDestructionObjects(Vector3 impactPosition, float radius) =>
        FractureDestructionObjects(impactPosition, radius, out _);

    public static void FractureDestructionObjects(Vector3 impactPosition, float radius, out bool wasDestroyedTarget)
    {
        wasDestroyedTarget = false;
        using var scan = SphereScan.Of(impactPosition, radius);
        foreach (var collider in scan.Colliders)
        {
            if (collider.Get<IDestructionObjectListener>() is not { TargetDestructionObject: { } victim } listener
                || victim.IsDestroyed
                || !scan.Visit(victim))
            {
                continue;
            }

            listener.FractureAndDestroy();
            // Read after the call, so only a target that was really destroyed counts. The or keeps
            // an earlier true when a later victim is no target.
            wasDestroyedTarget |= victim is { IsDestroyed: true, IsTargetObject: true };
        }
    }
}
