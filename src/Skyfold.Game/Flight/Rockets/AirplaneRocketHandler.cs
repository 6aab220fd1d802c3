namespace Skyfold;

/// <summary>The ordinary rocket, which a launch-hill gate can fire as well as the player.</summary>
public sealed class AirplaneRocketHandler() : RocketHandler<RocketBoosterUpgradeLevel>(new AirplaneRocketProcessor())
{
    protected override BasePlayerAccount.StoredIntValue Stock => PlayerAccount.RocketBoosterAmount;
    protected override bool IsFeatureEnabled => PlayerAccount.IsFeatureCanBeEnabled<RocketBoosterConfig>();
    protected override string MissingModelError => "Rocket template not found!";

    /// <summary>A gate's free boost. The rocket stays on for the player's own use when there is one in stock.</summary>
    public void StartBoost(RocketBoosterUpgradeLevel? level)
    {
        if (!IsUsable || level is null)
            return;

        Arm(level);
        StartBoostLogic(detachAfterwards: RocketAmount <= 0);
    }

    protected override RocketModel? FindModel(Airplane airplane) => airplane.GetInChildren<AirplaneRocket>(includeInactive: true);
}
