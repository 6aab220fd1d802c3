/*
 * Picks the list for the player's A/B group and maps a growing level number onto it. The group is
 * resolved on each access, and no manager or another group means `Levels`.
 */
namespace Skyfold.Level;

/// <summary>The list of levels for each A/B group; a list starts over after its last entry.</summary>
public sealed class LevelsContainer
{
    public required LevelData[] Levels { get; init; }
    public required LevelData[] Group2Levels { get; init; }
    public required LevelData[] Group3Levels { get; init; }

    public int LevelsCount => GetCurrentLevelDatas().Length;

    private static ABGroup? Group => GlobalDependencyScope.ObjectResolver.Resolve<ABTestingManager>()?.CurrentABGroup;

    public LevelData[] GetCurrentLevelDatas() => Group switch
    {
        ABGroup.Group_2 => Group2Levels,
        ABGroup.Group_3 => Group3Levels,
        _ => Levels,
    };

    /// <summary>
    /// In a list of 10, level 9 gives index 9 and level 23 gives 3; an empty list throws on the
    /// division.
    /// </summary>
    public int GetCurrentLoadLevelIndex(int currentLevel) => currentLevel % LevelsCount;

    public LevelData GetLevelDataByIndex(int currentLevel) => GetCurrentLevelDatas()[GetCurrentLoadLevelIndex(currentLevel)];
}
