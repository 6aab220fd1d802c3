/*
 * Carries one hit as a single object through its receivers, so a change to the damage is seen by
 * those who come next. The impulse is separate: force 10 with multiplier 0.5 stays 5 even after
 * the damage is doubled.
 */
namespace Skyfold;

/// <summary>One hit; those who receive it may change it.</summary>
public sealed class HealthDamageData(
    float damage, Vector3 damagePosition, Vector3 damageDirection, float impulseForce, float impulseForceMult,
    bool isCriticalDamage)
{
    public float Damage { get; private set; } = damage;
    public Vector3 DamagePosition => damagePosition;
    public Vector3 DamageDirection { get; } = damageDirection.Normalized();
    public bool IsCriticalDamage => isCriticalDamage;
    public float ImpulseForce => impulseForce * impulseForceMult;
    public Vector3 ImpulseForceWithDirection => DamageDirection * ImpulseForce;

    public void MultiplyDamage(float mult) => Damage *= mult;

    public void OverrideDamage(float newDamage) => Damage = newDamage;
}
