/*
 * Holds explosion settings, which GetExplosionData joins with a point of impact into the
 * ExplosionData that the blast code reads.
 */
namespace Skyfold.Level;

/// <summary>How hard and how far something explodes.</summary>
public sealed class ExplosionProperties
{
    public int Damage { get; set; } = 100;
    public float ExplosionForce { get; init; } = 100f;
    public float ExplosionRadius { get; init; } = 10f;
    public float ExplosionLiftForce { get; init; } = 2f;

    public void OverrideDamage(int newDamage) => Damage = newDamage;

    /// <summary>
    /// Copies the damage as it stands: after an override from 100 to 250, data built earlier still
    /// carries 100.
    /// </summary>
    public ExplosionData GetExplosionData(Vector3 impactPosition) =>
        new(Damage, ExplosionForce, impactPosition, ExplosionRadius, ExplosionLiftForce);
}

/// <summary>One explosion.</summary>
public sealed record ExplosionData(int Damage, float Force, Vector3 ImpactPosition, float Radius, float LiftForce);
