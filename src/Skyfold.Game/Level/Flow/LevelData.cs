/*
 * Holds one level's settings, fixed when the object is built: the template reference and four
 * upgrade handlers are required, while tasks, offers and visual presets may be null.
 * `LevelInstance.Initialize` hands the upgrade handlers to the upgrades manager.
 */
namespace Skyfold;

/// <summary>Everything a designer says about one level besides its world.</summary>
public sealed class LevelData
{
    public required string Name { get; init; }
    public required AssetReference LevelTemplateReference { get; init; }
    public AirplaneData? AirplaneData { get; init; }

    /// <summary>Each slingshot launch is scaled by one of these, drawn at random.</summary>
    public float[]? LaunchPowerMultipliers { get; init; } = [0.9f, 0.95f, 1f, 1.05f];

    public LevelTasksContainer? TasksContainer { get; init; }
    public required IncomeUpgradeHandler IncomeUpgrade { get; init; }
    public required AirplaneUpgradeHandler AirplaneUpgrade { get; init; }
    public required SlingshotUpgradeHandler SlingshotUpgrade { get; init; }
    public required RocketBoosterUpgradeHandler RocketBoosterData { get; init; }
    public CoinOfferDataContainer? CoinOfferDataContainer { get; init; }
    public BonusAirplaneData? BonusAirplaneData { get; init; }
    public SceneVisualPresetData? SceneVisualPresetData { get; init; }

    /// <summary>
    /// Gives null both when `AirplaneData` is missing and when it has no template. Either case logs
    /// the level's name and carries on without throwing, so the caller must be ready for null.
    /// </summary>
    public Airplane? GetDefaultAirplaneTemplate()
    {
        var template = AirplaneData?.AirplaneTemplate;
        if (template is null)
            Log.Error($"LevelData: {Name} has no default airplane template assigned.");
        return template;
    }
}
