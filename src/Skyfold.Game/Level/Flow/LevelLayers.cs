namespace Skyfold.Level;

/// <summary>The layers that the level's rules rely on.</summary>
public static class LevelLayers
{
    /// <summary>The ground, and whatever else the flag and the record line may rest on.</summary>
    public const int Default = 0;

    /// <summary>Drawn over the world by the overlay camera.</summary>
    public const int Overlay = 3;

    /// <summary>Fragments and wreckage, which explosions push about.</summary>
    public const int Debris = 10;

    public const int DefaultMask = 1 << Default;
    public const int DebrisMask = 1 << Debris;
}

/// <summary>The tags that the level's rules rely on.</summary>
public static class LevelTags
{
    public const string Airplane = "Airplane";
    public const string Water = "Water";

    /// <summary>A sea of clouds' resting top: wreckage and the flag settle on it, but it is no land to draw on.</summary>
    public const string Clouds = "Clouds";
}
