namespace Skyfold;

/// <summary>The premium rocket: a second one beside the ordinary, with a stock of its own.</summary>
public sealed class PremiumAirplaneRocketHandler()
    : RocketHandler<PremiumRocketBoosterLevel>(new PremiumAirplaneRocketProcessor())
{
    protected override BasePlayerAccount.StoredIntValue Stock => PlayerAccount.PremiumRocketBoosterAmount;
    protected override bool IsFeatureEnabled => PlayerAccount.IsFeatureCanBeEnabled<PremiumRocketConfig>();
    protected override string MissingModelError => "Premium rocket template not found!";

    protected override RocketModel? FindModel(Airplane airplane) =>
        airplane.GetInChildren<PremiumAirplaneRocket>(includeInactive: true);
}
