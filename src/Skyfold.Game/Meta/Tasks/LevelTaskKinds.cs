/*
 * Defines the five kinds of level task, each pairing a configured target with a progress record of
 * its own type. Progress passes straight through to SavedData, so replacing that record replaces
 * the progress, and the base class calls a task completed once Progress reaches Target. Nothing
 * here counts events or saves; other code raises Progress. Titles for players are localized, while
 * analytics titles are built from fixed text and the configured values.
 */
namespace Skyfold.Zorrin.LevelTasks;

/// <summary>Fly a number of times.</summary>
public sealed class FlyingCountLevelTask : BaseLevelTask<FlyingCountSavedData>
{
    public int FlyingCount { get; init; } = 10;

    /// <summary>
    /// Not capped at the target: with a target of 10, both 10 and 12 count as completed.
    /// </summary>
    public override int Progress { get => SavedData.CurrentFlyingCount; set => SavedData.CurrentFlyingCount = value; }

    public override int Target => FlyingCount;

    public override string GetTaskTitle() => LocalizationManager.GetLocalizedString("FlyForTimes", [FlyingCount]);

    public override string GetTaskAnalyticsTitle() => $"FlyingCount_{FlyingCount}";
}

/// <summary>Fly a distance, over any number of flights.</summary>
public sealed class TotalDistanceToFlyLevelTask : BaseLevelTask<TotalDistanceToFlySavedData>
{
    public int TotalDistanceToFly { get; init; } = 1000;

    public override int Progress { get => SavedData.CurrentDistance; set => SavedData.CurrentDistance = value; }

    public override int Target => TotalDistanceToFly;

    public override string GetTaskTitle() => LocalizationManager.GetLocalizedString("FlyMeters", [TotalDistanceToFly]);

    public override string GetTaskAnalyticsTitle() => $"FlyingDistance_{TotalDistanceToFly}";
}

/// <summary>Fire a number of rockets.</summary>
public sealed class RocketBoosterUsedLevelTask : BaseLevelTask<RocketBoosterUsedSavedData>
{
    public int BoosterUsedCount { get; init; } = 10;

    public override int Progress { get => SavedData.CurrentUsedBoosterCount; set => SavedData.CurrentUsedBoosterCount = value; }

    public override int Target => BoosterUsedCount;

    public override string GetTaskTitle() => LocalizationManager.GetLocalizedString("UseRocketBooster", [BoosterUsedCount]);

    public override string GetTaskAnalyticsTitle() => $"RocketBoosterUsed_{BoosterUsedCount}";
}

/// <summary>Buy a number of upgrades, or bring one up to a level.</summary>
public sealed class UpgradeLevelTask : BaseLevelTask<UpgradeTaskSavedData>
{
    /// <summary>
    /// Changes only the wording and the analytics title here; Target and Counts ignore it, so
    /// whoever writes Progress must store a level instead of a count when it is set.
    /// </summary>
    public bool IsUpgradeToLevel { get; init; }
    /// <summary>
    /// Either the number of purchases or the level to reach, depending on IsUpgradeToLevel.
    /// </summary>
    public int TimesToUpgrade { get; init; } = 8;

    /// <summary>Any upgrade counts when this is <see cref="UpgradeType.None"/>.</summary>
    public UpgradeType UpgradeType { get; init; }

    public override int Progress { get => SavedData.CurrentUpgradedTimes; set => SavedData.CurrentUpgradedTimes = value; }

    public override int Target => TimesToUpgrade;

    private string TitleKey => IsUpgradeToLevel ? "UpgradeToLevel" : "UpgradeTimes";

    public bool Counts(UpgradeType bought) => UpgradeType == UpgradeType.None || UpgradeType == bought;

    public override string GetTaskTitle()
    {
        // The upgrade's name is itself a localization key, in capitals, except for the lower-case
        // "anything". It is translated first and then put into the title.
        var nameKey = UpgradeType == UpgradeType.None ? "anything" : UpgradeType.ToString().ToUpperInvariant();
        return LocalizationManager.GetLocalizedString(
            TitleKey, [LocalizationManager.GetLocalizedString(nameKey), TimesToUpgrade]);
    }

    /// <summary>
    /// With the default values this gives "UpgradeTimes_None_8".
    /// </summary>
    public override string GetTaskAnalyticsTitle() => $"{TitleKey}_{UpgradeType}_{TimesToUpgrade}";
}

/// <summary>Bring down the level's boss, who is there only while this task is.</summary>
public sealed class BossLevelTask : BaseLevelTask<BossTaskSavedData>
{
    /// <summary>
    /// The record holds only a flag, shown as 0 or 1. CompleteInstantly writes the target, 1, which
    /// sets the flag; writing 0 clears it.
    /// </summary>
    public override int Progress { get => SavedData.IsDestroyed ? 1 : 0; set => SavedData.IsDestroyed = value > 0; }

    public override int Target => 1;

    public override string GetTaskTitle() => LocalizationManager.GetLocalizedString("KillBoss");

    public override string GetTaskAnalyticsTitle() => "Boss";
}
