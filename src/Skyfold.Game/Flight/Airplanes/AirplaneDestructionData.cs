namespace Skyfold;

/// <summary>What a crash reports: where it happened, the target credited to it and that target's reward.</summary>
public sealed record AirplaneDestructionData(
    Vector3 DestructionPosition,
    DestructionObject? DestroyedTargetObject = null,
    Reward? Reward = null)
{
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(DestroyedTargetObject))]
    public bool WasDestroyedTarget => DestroyedTargetObject is not null;
}
