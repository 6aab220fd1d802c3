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

    public static LevelsContainer Create()
    {
        var levels =
            Designs.OrderBy(design => design.Number).ToDictionary(design => design.Number, design => design.CreateData());
        return new LevelsContainer
        {
            Levels = [.. levels.Values],
            Group2Levels = Reordered(1, 2, 3, 5, 4, 6),
            Group3Levels = Reordered(1, 3, 2, 4, 6, 5),
        };

        // Levels that an order does not name come last.
        LevelData[] Reordered(params int[] first) =>
            [.. first.Intersect(levels.Keys).Union(levels.Keys).Select(number => levels[number])];
    }
}
