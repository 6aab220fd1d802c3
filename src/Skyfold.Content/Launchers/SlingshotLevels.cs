namespace Skyfold.Content;

/// <summary>How hard the slingshot throws at each of its upgrade levels.</summary>
public static class SlingshotLevels
{
    internal const string Path = "Launchers/SlingshotLevels.json";

    private static Table Levels => field ??= DataTable.Read<Table>(typeof(SlingshotLevels).Assembly, Path);

    /// <summary>The keyframes for a level whose airplane has the given <see cref="AirplaneModel.Reach"/>.</summary>
    public static SlingshotUpgradeLevel[] For(float reach)
    {
        var firstPower = Levels.Keyframes[0].Data.SlingshotPower;
        var growth = Levels.PowerGrowthByReach.Evaluate(reach);
        return
        [
            .. Levels.Keyframes.Select(keyframe => keyframe with
            {
                Data = new()
                {
                    SlingshotPower = firstPower + (keyframe.Data.SlingshotPower - firstPower) * growth,
                    StartLiftPower = keyframe.Data.StartLiftPower,
                },
            }),
        ];
    }

    internal sealed record Table(SlingshotUpgradeLevel[] Keyframes, Curve PowerGrowthByReach);
}
