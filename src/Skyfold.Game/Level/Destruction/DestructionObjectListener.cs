namespace Skyfold.Level;

/// <summary>Sits on one collider of a compound object and passes what hits it on to the whole.</summary>
public sealed class DestructionObjectListener : Behaviour, IDestructionObjectListener
{
    /// <summary>The nearest destruction object among the parents, unless another is named.</summary>
    public DestructionObject? TargetDestructionObject { get => field ??= GetInParent<DestructionObject>(); init; }

    public bool CanDamage(bool isPlayer) => TargetDestructionObject?.CanDamage(isPlayer) ?? false;

    public void TakeExplosionDamage(ExplosionData explosionData, bool isInitialization) =>
        TargetDestructionObject?.TakeExplosionDamage(explosionData, false);

    public void FractureAndDestroy() => TargetDestructionObject?.FractureAndDestroy();
}
