namespace Skyfold;

/// <summary>A blast's damage: in full within an inner radius, and fading from there to nothing at the outer one.</summary>
public sealed class ExplosionDamageHandler(float explosionRadius, float fullDamageExplosionRadius, float damage)
{
    public void SetNewExplosionRadius(float radius) => explosionRadius = radius;

    public void SetNewFullDamageExplosionRadius(float radius) => fullDamageExplosionRadius = radius;

    public void SetNewDamage(float newDamage) => damage = newDamage;

    /// <summary>False when the nearest point of the damageable is out of reach.</summary>
    public bool TryGetFinalDamage(IDamagable damagable, Vector3 hitPoint, out float finalDamage)
    {
        var distance = Vector3.Distance(hitPoint, damagable.GetClosestPointToCollider(hitPoint));
        finalDamage = distance > explosionRadius ? 0f
            : distance <= fullDamageExplosionRadius ? damage
            : damage * (explosionRadius - distance) / (explosionRadius - fullDamageExplosionRadius);
        return distance <= explosionRadius;
    }
}
