namespace Skyfold.Content;

/// <summary>The configuration of each A/B group. The groups differ in their lists of levels alone, so they share one.</summary>
public static class GameConfigs
{
    public static GameConfigContainer Create()
    {
        var abTest = ReadABTest();
        var control = new GameConfig { FeatureConfigContainer = MetaTables.Features };
        control.Validate();
        return new() { ABTestingManager = abTest, AndroidConfigs = new() { ControlConfig = control } };
    }

    internal static ABTestingManager ReadABTest()
    {
        var abTest = DataTable.Read<ABTestingManager>(typeof(GameConfigs).Assembly, "Tables/ABTest.json");
        abTest.Validate();
        return abTest;
    }
}
