namespace Skyfold.Content;

/// <summary>The game's levels, and the order in which each A/B group plays them.</summary>
public static class LevelList
{
    public static LevelDesign[] Designs =>
    [
        new MeadowRun(),
        new OldHarbour(),
        new FrostKeep(),
        new RedCanyon(),
        new CloudIsles(),
        new NeonCity(),
    ];

    private static readonly int[] Group2Order = [1, 2, 3, 5, 4, 6];
    private static readonly int[] Group3Order = [1, 3, 2, 4, 6, 5];

    public static LevelsContainer Create()
    {
        var levels =
            Designs.OrderBy(design => design.Number).ToDictionary(design => design.Number, design => design.CreateData());
        return new LevelsContainer
        {
            Levels = [.. levels.Values],
            Group2Levels = [.. Ordered(Group2Order, levels.Keys).Select(number => levels[number])],
            Group3Levels = [.. Ordered(Group3Order, levels.Keys).Select(number => levels[number])],
        };
    }

    /// <summary>The design that <see cref="LevelsContainer.GetLevelDataByIndex"/> gives for the player's level in that group.</summary>
    public static LevelDesign DesignAt(int currentLevel, ABGroup group)
    {
        var designs = Designs.OrderBy(design => design.Number).ToDictionary(design => design.Number);
        var order = group switch
        {
            ABGroup.Group_2 => Ordered(Group2Order, designs.Keys),
            ABGroup.Group_3 => Ordered(Group3Order, designs.Keys),
            _ => [.. designs.Keys],
        };
        return designs[order[currentLevel % order.Length]];
    }

    // Levels that an order does not name come last.
    private static int[] Ordered(int[] first, IEnumerable<int> numbers) => [.. first.Intersect(numbers).Union(numbers)];
}
