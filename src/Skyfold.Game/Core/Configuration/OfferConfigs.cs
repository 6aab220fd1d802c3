/*
 * Holds the tunable numbers of the game's offers: defaults come from property initialisers and
 * constructors, lower bounds from Validate. Each Validate here calls its base first and then
 * raises values that are too small to their minimum instead of rejecting them, so a value set
 * later stays unchecked until Validate runs again. TimedOfferConfig carries the duration and
 * flight counts, and GemOfferConfigBase adds the purchase conditions on top.
 */
namespace Skyfold;

/// <summary>The no-ads offer.</summary>
public sealed class AdsOfferConfig : FeatureConfigBase
{
    public int InterstitialsBeforeNextOffer { get; set; } = 20;

    public override void Validate()
    {
        base.Validate();
        // A configured 0 or -5 becomes 1; there is no upper limit.
        InterstitialsBeforeNextOffer = Math.Max(InterstitialsBeforeNextOffer, 1);
    }
}

/// <summary>An offer that runs for some hours, has a last chance, and returns some flights after that.</summary>
public abstract class TimedOfferConfig : FeatureConfigBase
{
    public int RequiredFlightsAfterLastChanceToReactivate { get; set; } = 20;
    public int OfferDurationHours { get; set; } = 24;
    public int ActiveOfferFlightsToAutoShow { get; set; } = 20;

    public override void Validate()
    {
        base.Validate();
        RequiredFlightsAfterLastChanceToReactivate = Math.Max(RequiredFlightsAfterLastChanceToReactivate, 1);
        OfferDurationHours = Math.Max(OfferDurationHours, 1);
        ActiveOfferFlightsToAutoShow = Math.Max(ActiveOfferFlightsToAutoShow, 1);
    }
}

public sealed class StarterPackOfferConfig : TimedOfferConfig;

/// <summary>A gem offer, addressed to one segment: players who bought nothing, no-ads alone, or the starter pack.</summary>
public abstract class GemOfferConfigBase : TimedOfferConfig
{
    public bool IsNoAdsRequired { get; set; }
    public bool IsStarterPackRequired { get; set; }
    public bool IsNoAdsOfferShownRequired { get; set; }
    public int DoNotShowOfferIfGemsOwned { get; set; }
    public int RequiredHoursAfterNoAdsOrStarterPackPurchase { get; set; } = 24;
    public int RequiredFlightsAfterNoAdsOrStarterPackPurchase { get; set; } = 20;
    public int RequiredFlightsAfterPurchasedToReactivate { get; set; } = 50;
    public int GemsAmount { get; set; } = 10;

    public override void Validate()
    {
        base.Validate();
        // Requiring the starter pack implies requiring no-ads, so a lone starter pack flag turns
        // both on, while a lone no-ads flag stays as it is. Code that reads only IsNoAdsRequired
        // therefore sees the implied condition once Validate has run.
        IsNoAdsRequired |= IsStarterPackRequired;
        GemsAmount = Math.Max(GemsAmount, 1);
        DoNotShowOfferIfGemsOwned = Math.Max(DoNotShowOfferIfGemsOwned, 0);
        RequiredFlightsAfterPurchasedToReactivate = Math.Max(RequiredFlightsAfterPurchasedToReactivate, 1);
        // Zero stays valid for this wait and the next one, unlike the counts held to at least 1.
        RequiredHoursAfterNoAdsOrStarterPackPurchase = Math.Max(RequiredHoursAfterNoAdsOrStarterPackPurchase, 0);
        RequiredFlightsAfterNoAdsOrStarterPackPurchase = Math.Max(RequiredFlightsAfterNoAdsOrStarterPackPurchase, 0);
    }
}

public sealed class SmallGemOfferConfig : GemOfferConfigBase;

public sealed class MediumGemOfferConfig : GemOfferConfigBase
{
    /// <summary>
    /// Runs after the base initialisers, so 30 replaces their 10, and a value assigned after
    /// construction still wins.
    /// </summary>
    public MediumGemOfferConfig() => GemsAmount = 30;
}

public sealed class BigGemOfferConfig : GemOfferConfigBase
{
    public BigGemOfferConfig() => (GemsAmount, DoNotShowOfferIfGemsOwned) = (100, 10);
}

public sealed class PremiumRocketConfig : FeatureConfigBase
{
    public int ActiveOfferFlightsToAutoShow { get; set; } = 20;
    public int MaxRocketsAmountToAutoShowOffer { get; set; } = 4;

    public override void Validate()
    {
        base.Validate();
        ActiveOfferFlightsToAutoShow = Math.Max(ActiveOfferFlightsToAutoShow, 1);
        // Zero is a legal limit here; only negative values are raised.
        MaxRocketsAmountToAutoShowOffer = Math.Max(MaxRocketsAmountToAutoShowOffer, 0);
    }
}
