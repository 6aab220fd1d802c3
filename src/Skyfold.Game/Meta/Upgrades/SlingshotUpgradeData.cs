namespace Skyfold;

/// <summary>The prices of the slingshot's levels and the keyframes that its launch is interpolated between.</summary>
public sealed class SlingshotUpgradeData : BaseUpgradeData
{
    /// <summary>Keyframes by shown level, which is the stored level plus one, in rising order.</summary>
    public SlingshotUpgradeLevel[] SlingshotUpgradeLevels { get; init; } = [];

    public override UpgradeType UpgradeType => UpgradeType.Slingshot;

    public SlingshotUpgradeLevelData GetSlingshotUpgradeLevelData(int level)
    {
        var keyframes = SlingshotUpgradeLevels;
        if (keyframes.Length == 0)
            return new SlingshotUpgradeLevelData();

        var shownLevel = level + 1L;
        if (shownLevel <= keyframes[0].Level)
            return keyframes[0].Data;
        if (shownLevel >= keyframes[^1].Level)
            return keyframes[^1].Data;

        var next = Array.FindIndex(keyframes, keyframe => keyframe.Level >= shownLevel);
        var (from, to) = (keyframes[next - 1], keyframes[next]);
        var share = (float)(shownLevel - from.Level) / (to.Level - from.Level);
        return new SlingshotUpgradeLevelData
        {
            SlingshotPower = Maths.Lerp(from.Data.SlingshotPower, to.Data.SlingshotPower, share),
            StartLiftPower = Maths.Lerp(from.Data.StartLiftPower, to.Data.StartLiftPower, share),
        };
    }
}

/// <summary>The launch at one shown slingshot level.</summary>
public sealed record SlingshotUpgradeLevel(int Level, SlingshotUpgradeLevelData Data);

/// <summary>How hard a launcher throws the airplane, and how much it lifts it at first.</summary>
public sealed class SlingshotUpgradeLevelData
{
    public SlingshotUpgradeLevelData()
    {
    }

    public SlingshotUpgradeLevelData(SlingshotUpgradeLevelData other, float multiplier)
    {
        SlingshotPower = other.SlingshotPower * multiplier;
        StartLiftPower = other.StartLiftPower * multiplier;
    }

    public float SlingshotPower { get; init; }
    public float StartLiftPower { get; init; }
}
