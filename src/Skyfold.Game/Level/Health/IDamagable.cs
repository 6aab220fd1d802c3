/*
 * Gives attackers one way to hit bodies and limbs alike. The overloads taking a number build a
 * `HealthDamageData` and end in the one that takes it, so an implementer such as `DamagablePart`
 * replaces just that one.
 */
namespace Skyfold;

/// <summary>Something with <see cref="Skyfold.Health"/>. Each <c>Damage</c> answers true when that hit destroyed it.</summary>
public interface IDamagable
{
    string Tag { get; }
    Health Health { get; }
    Vector3 Position { get; }
    bool IsDead => Health.IsDead;

    Vector3 GetClosestPointToCollider(Vector3 position);

    /// <summary>
    /// A hit of zero stops here and raises no event.
    /// </summary>
    bool Damage(HealthDamageData data) => data.Damage != 0f && Health.Damage(data);

    /// <summary>
    /// The push points away from the attacker: from x = 2 to an object at x = 5 it is +3, later
    /// normalized to 1.
    /// </summary>
    bool Damage(float damage, Vector3 attackerObjectPosition, float impulseForceMult) =>
        !IsDead && Damage(damage, Position, Position - attackerObjectPosition, impulseForceMult, false);

    bool Damage(float damage, Vector3 damagePosition, Vector3 damageDirection, float impulseForceMult, bool isCriticalDamage) =>
        Damage(new HealthDamageData(damage, damagePosition, damageDirection, damage, impulseForceMult, isCriticalDamage));

    void Destroy() => Health.Destroy(Position);

    void Regenerate(float amount) => Health.Regenerate(amount);

    Vector3 GetPositionWithYOffset(float yOffset) => Position + Vector3.Up * yOffset;
}

/// <summary>A body whose parts take hits on its behalf.</summary>
public interface IDamagableProvider
{
    IDamagable ParentDamagable { get; }

    void OnDamagedDamagablePart(HealthDamageData damageData, DamagablePart damagablePart);
}
