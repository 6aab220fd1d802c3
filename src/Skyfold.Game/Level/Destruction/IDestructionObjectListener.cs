namespace Skyfold.Level;

/// <summary>What an explosion finds on a collider.</summary>
public interface IDestructionObjectListener
{
    DestructionObject? TargetDestructionObject { get; }

    bool CanDamage(bool isPlayer);

    void TakeExplosionDamage(ExplosionData explosionData, bool isInitialization);

    void FractureAndDestroy();
}
