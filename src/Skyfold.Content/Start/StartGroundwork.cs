using Skyfold.Zorrin.Tournaments;

namespace Skyfold.Content;

/// <summary>
/// What the start scene needs and what touches no scene object, begun on spare cores as soon as the player's data is open: the
/// land of the level that they left off at, a first reading of each table that the start reads, after which the reader knows
/// their shapes and has its code compiled, the airplanes' models, and the launch hills' chutes.
/// </summary>
public static class StartGroundwork
{
    public static void Begin()
    {
        // The player's data is read here, on the main thread, before anything can change it.
        var level = Math.Max(0, Preferences.GetInt(nameof(PlayerAccount.CurrentLevel)));
        var group = (ABGroup)Preferences.GetInt(new ABTestingManager().CurrentABTestName, (int)ABGroup.Control);
        Task.Run(() => Log.Guard(() => LevelList.DesignAt(level, IsTesting() ? group : ABGroup.Control).LayOutLandOnce()));
        Task.Run(() => Log.Guard(ReadTables));
        Task.Run(() => Log.Guard(() => _ = AirplaneModels.All));
        Task.Run(() => Log.Guard(LaunchHills.WeldChutes));
    }

    private static bool IsTesting() => GameConfigs.ReadABTest().IsEnabledABTesting;

    /// <summary>The results are thrown away: the level's data is made afresh for each run.</summary>
    private static void ReadTables()
    {
        _ = MetaTables.Read<FeatureConfigContainer>("Features");
        foreach (var design in LevelList.Designs)
            _ = LevelEconomy.Of(design.Number);
        _ = MetaTables.Read<RocketBoosterUpgradeData>("Rocket");
        _ = MetaTables.Read<StoreCatalogue>("Store");
        _ = MetaTables.Read<FlyingTournamentDataContainer>("Tournaments");
        _ = MetaTables.Read<MetaTables.GiftTable>("Gifts");
        _ = DataTable.Read<SlingshotLevels.Table>(typeof(SlingshotLevels).Assembly, SlingshotLevels.Path);
        _ = DataTable.Read<AirplanePhysicsData>(typeof(FlightTuning).Assembly, FlightTuning.CurvesPath);
        _ = DataTable.Read<FlightTuning>(typeof(FlightTuning).Assembly, FlightTuning.TuningPath);
    }
}
