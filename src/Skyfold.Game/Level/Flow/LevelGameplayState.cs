namespace Skyfold;

/// <summary>Where a level stands in the round of one flight.</summary>
public enum LevelGameplayState
{
    LevelStart = 0,
    SpawnedAirplane = 100,
    UpgradesMenu = 150,
    Slingshot = 200,
    LaunchHill = 210,
    Flying = 300,
    Crashed = 400,
    Win = 500,
}

/// <summary>The launcher that throws the current airplane.</summary>
public enum LevelLaunchType
{
    Slingshot = 100,
    LaunchHill = 200,
}
