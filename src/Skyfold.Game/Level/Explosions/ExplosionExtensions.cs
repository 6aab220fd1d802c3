/*
 * Finds destruction objects by overlapping a sphere and asking each collider for its listener. The
 * two Has methods only look and stop at the first match. The ExplodeDestructionObjects overloads
 * lead to the one that takes ExplosionData, which deals damage through the listeners.
 * ExplodeDebris is separate: it reads only the debris layers and moves bodies without damaging
 * them.
 */
namespace Skyfold.Level;

/// <summary>Explosions: everything in the sphere that the attacker may harm takes the full damage, once.</summary>
public static class ExplosionExtensions
{
    public static bool HasTargetDestructionObjectsInRadius(bool isPlayer, Vector3 position, float radius)
    {
        using var scan = SphereScan.Of(position, radius);
        foreach (var collider in scan.Colliders)
        {
            if (collider.Get<IDestructionObjectListener>()?.CanDamage(isPlayer) == true)
                return true;
        }

        return false;
    }

    public static bool HasDestructionObjectOfTypeInRadius(Vector3 position, float radius, DestructionObjectType objectType)
    {
        using var scan = SphereScan.Of(position, radius);
        foreach (var collider in scan.Colliders)
        {
            // Compares the type alone: who may harm the object, or whether it is already
            // destroyed, plays no part. A collider with no listener or no object yields null,
            // which equals no type.
            if (collider.Get<IDestructionObjectListener>()?.TargetDestructionObject?.ObjectType == objectType)
                return true;
        }

        return false;
    }

    public static void ExplodeDestructionObjects(bool isPlayer, ExplosionData data, out DestructionObject? destroyedTarget)
    {
        destroyedTarget = null;
        using var scan = SphereScan.Of(data.ImpactPosition, data.Radius);
        foreach (var collider in scan.Colliders)
        {
            // Visit comes last because it marks the object as hit. A collider whose listener
            // refuses the damage therefore leaves the object open to another of its colliders.
            if (collider.Get<IDestructionObjectListener>() is not { TargetDestructionObject: { } victim } listener
                || !listener.CanDamage(isPlayer)
                || !scan.Visit(victim))
            {
                continue;
            }

            listener.TakeExplosionDamage(data, false);
            // Checked after the damage, so a target that survives is not reported. If several
            // targets fall, the last one scanned is returned.
            if (victim is { IsDestroyed: true, IsTargetObject: true })
                destroyedTarget = victim;
        }
    }

    public static void ExplodeDestructionObjects(bool isPlayer, ExplosionData data) =>
        ExplodeDestructionObjects(isPlayer, data, out _);

    public static void ExplodeDestructionObjects(bool isPlayer, ExplosionProperties properties, Vector3 impactPosition) =>
        ExplodeDestructionObjects(isPlayer, properties, impactPosition, out _);

    public static void ExplodeDestructionObjects(
        bool isPlayer, ExplosionProperties properties, Vector3 impactPosition, out DestructionObject? destroyedTarget) =>
        ExplodeDestructionObjects(isPlayer, properties.GetExplosionData(impactPosition), out destroyedTarget);

    public static void ExplodeDebris(ExplosionData data)
    {
        using var scan = SphereScan.Of(data.ImpactPosition, data.Radius, LevelLayers.DebrisMask);
        foreach (var collider in scan.Colliders)
        {
            if (collider.Body is not { } body)
                continue;

            body.Release();
            data.Push(body);
        }
    }
}
