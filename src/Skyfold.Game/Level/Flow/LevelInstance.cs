namespace Skyfold.Level;

/// <summary>The root of a level's world, which says how the level is won.</summary>
public sealed class LevelInstance : Behaviour
{
    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private LevelProgressManager levelProgressManager = null!;

    public LevelCompleteCondition LevelCompleteCondition { get; init; }

    public void Initialize(LevelData levelData)
    {
        upgradesManager.Initialize(
            levelData.IncomeUpgrade, levelData.AirplaneUpgrade, levelData.SlingshotUpgrade, levelData.RocketBoosterData);
        levelProgressManager.Initialize(LevelCompleteCondition);
    }
}
