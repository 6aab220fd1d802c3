using System.Text.Json.Serialization;

namespace Skyfold.Zorrin.LevelTasks;

/// <summary>The saved progress of the current task. It loads only as one of the five kinds listed here.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FlyingCountSavedData), "flights")]
[JsonDerivedType(typeof(TotalDistanceToFlySavedData), "distance")]
[JsonDerivedType(typeof(RocketBoosterUsedSavedData), "rockets")]
[JsonDerivedType(typeof(UpgradeTaskSavedData), "upgrade")]
[JsonDerivedType(typeof(BossTaskSavedData), "boss")]
public abstract class BaseLevelTaskSavedData;

/// <summary>Flights made so far.</summary>
public sealed class FlyingCountSavedData : BaseLevelTaskSavedData
{
    public int CurrentFlyingCount;
}

/// <summary>Metres flown so far, as they are shown to the player.</summary>
public sealed class TotalDistanceToFlySavedData : BaseLevelTaskSavedData
{
    public int CurrentDistance;
}

/// <summary>Rockets fired so far.</summary>
public sealed class RocketBoosterUsedSavedData : BaseLevelTaskSavedData
{
    public int CurrentUsedBoosterCount;
}

/// <summary>Upgrades bought so far, or the level reached.</summary>
public sealed class UpgradeTaskSavedData : BaseLevelTaskSavedData
{
    public int CurrentUpgradedTimes;
}

/// <summary>Whether the boss has fallen.</summary>
public sealed class BossTaskSavedData : BaseLevelTaskSavedData
{
    public bool IsDestroyed;
}
