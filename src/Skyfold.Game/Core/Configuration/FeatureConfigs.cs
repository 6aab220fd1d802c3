namespace Skyfold;

/// <summary>A feature's switch, and the moment at which it unlocks.</summary>
public class FeatureConfigBase
{
    public bool IsEnabled { get; set; } = true;

    /// <summary>Counted from 1.</summary>
    public int RequiredLevel { get; set; } = 1;

    /// <summary>The flights that must have been made in the unlocking level.</summary>
    public int RequiredFlight { get; set; }

    public virtual void Validate()
    {
        RequiredLevel = Math.Max(RequiredLevel, 1);
        RequiredFlight = Math.Max(RequiredFlight, 0);
    }
}

public sealed class GlobalTasksConfig : FeatureConfigBase;

public sealed class UniverseConfig : FeatureConfigBase;

public sealed class RateUsConfig : FeatureConfigBase;

public sealed class RocketBoosterConfig : FeatureConfigBase;

public sealed class AirGatesConfig : FeatureConfigBase;

public sealed class InstantPartOfferConfig : FeatureConfigBase;

public sealed class FlyingTournamentConfig : FeatureConfigBase
{
    public int RequiredFlightsToRestartAgain { get; set; }
}

/// <summary>The seconds without an interstitial after another one, a level's start and a rewarded video.</summary>
public sealed class AdsConfig : FeatureConfigBase
{
    public int InterstitialDefaultCooldown { get; set; } = 80;
    public int InterstitialAfterLevelStartedCooldown { get; set; } = 80;
    public int InterstitialAfterRewardAdCooldown { get; set; } = 50;

    public static class Context
    {
        public const string IS_INTERSTITIAL_KEY = "IsInterstitial";
    }
}

public sealed class TicketsConfig : FeatureConfigBase
{
    public int TicketsPerRewardVideo { get; set; } = 3;
    public int TicketsPerSmallPack { get; set; } = 20;
    public int TicketsPerMediumPack { get; set; } = 100;
    public int TicketsPerBigPack { get; set; } = 200;

    public override void Validate()
    {
        base.Validate();
        TicketsPerRewardVideo = Math.Max(TicketsPerRewardVideo, 1);
        TicketsPerSmallPack = Math.Max(TicketsPerSmallPack, 1);
        TicketsPerMediumPack = Math.Max(TicketsPerMediumPack, 1);
        TicketsPerBigPack = Math.Max(TicketsPerBigPack, 1);
    }
}
