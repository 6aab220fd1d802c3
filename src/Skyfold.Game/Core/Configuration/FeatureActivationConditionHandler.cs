/*
 * Passes a feature's record through its switch, its unlock and then a rule picked by the record's
 * type, stopping at the first refusal. The rules compare counters and UTC times from the player's
 * account, shop and session with the record's limits, and DateTime.MinValue stands for an event
 * with no recorded time. Asking can change state: the gem offer rule reactivates a purchased offer
 * once enough flights have passed.
 */
namespace Skyfold;

/// <summary>The feature gate: whether a feature may be on right now, by its switch, its unlock and a rule of its own.</summary>
public sealed class FeatureActivationConditionHandler
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private GameSession gameSession = null!;
    [Inject] private GameConfigContainer gameConfigContainer = null!;

    public GameConfig ActiveConfig => gameConfigContainer.ActiveConfig;

    private ShopStorage Shop => playerAccount.ShopStorage;

    /// <summary>
    /// Owners of the starter pack match only records that require it. For everyone else, owning
    /// no-ads must equal the record's flag, so a record that requires neither also turns away
    /// no-ads owners.
    /// </summary>
    public static bool IsGemOfferPurchaseSegmentMatched(
        GemOfferConfigBase record, bool isStarterPackPurchased, bool isNoAdsPurchased) =>
        record.IsStarterPackRequired
            ? isStarterPackPurchased
            : !isStarterPackPurchased && isNoAdsPurchased == record.IsNoAdsRequired;

    /// <summary>
    /// T must be the exact type of a record in the table; for another type the result is null
    /// despite the signature.
    /// </summary>
    public T GetFeatureConfig<T>() where T : FeatureConfigBase => ActiveConfig.FeatureConfigContainer.GetConfig<T>()!;

    public bool IsNoAdsPurchased() => playerAccount.IsPurchasedNoAds.Value;

    public bool IsFeatureCanBeEnabled<T>(IReadOnlyDictionary<string, object>? context = null) where T : FeatureConfigBase =>
        ActiveConfig.FeatureConfigContainer.GetBaseFeatureConfig<T>() is { } condition
        && IsFeatureCanBeEnabled(condition, context);

    /// <summary>
    /// The order of the cases matters only for related types; a record without a case needs no more
    /// than its switch and unlock. Ads count as not interstitial unless the context says so.
    /// </summary>
    public bool IsFeatureCanBeEnabled(FeatureConfigBase condition, IReadOnlyDictionary<string, object>? context = null) =>
        condition.IsEnabled && IsUnlocked(condition) && condition switch
        {
            FlyingTournamentConfig tournament => AllowsTournament(tournament),
            AdsConfig ads => AllowsAds(ads, context.GetValueOrDefault<bool>(AdsConfig.Context.IS_INTERSTITIAL_KEY, false)),
            AdsOfferConfig offer => AllowsNoAdsOffer(offer),
            StarterPackOfferConfig offer => AllowsStarterPack(offer),
            GemOfferConfigBase offer => AllowsGemOffer(offer),
            InstantPartOfferConfig => !playerAccount.SavedLevelData.WasInstantPartOffsetShown,
            _ => true,
        };

    private static TimeSpan Since(DateTime utc) => TimeProvider.NowUtc - utc;

    private bool IsUnlocked(FeatureConfigBase condition)
    {
        // The saved level counts from 0 and RequiredLevel from 1. With RequiredLevel 3 and
        // RequiredFlight 2, saved level 1 gives -1 and stays locked, 2 gives 0 and needs two
        // attempts, and 3 gives 1 and is open whatever the attempts.
        var levelsPastUnlock = playerAccount.CurrentLevel.Value + 1 - condition.RequiredLevel;
        return levelsPastUnlock > 0
            || (levelsPastUnlock == 0 && playerAccount.SavedLevelData.FlyingAttemptNumber >= condition.RequiredFlight);
    }

    private bool AllowsTournament(FlyingTournamentConfig config) =>
        playerAccount.CompletedTournamentNumber.Value <= 0
        || playerAccount.FlightsWithoutTournamentAmount.Value >= config.RequiredFlightsToRestartAgain;

    /// <summary>
    /// An interstitial must outlast all three cooldowns; other ads are stopped only by the no-ads
    /// purchase.
    /// </summary>
    private bool AllowsAds(AdsConfig config, bool isInterstitial) => !IsNoAdsPurchased() && (!isInterstitial || (
        Since(AdsController.LastInterstitialTime).TotalSeconds >= config.InterstitialDefaultCooldown
        && Since(AdsController.LastRewardedTime).TotalSeconds >= config.InterstitialAfterRewardAdCooldown
        && Since(gameSession.LevelStartedTime).TotalSeconds >= config.InterstitialAfterLevelStartedCooldown));

    private bool AllowsNoAdsOffer(AdsOfferConfig config)
    {
        // Counts the interstitials since the last offer: with the mark at 10 and a limit of 3, the
        // offer returns at 13. A limit of 0 still asks for one.
        var sinceOffer = playerAccount.InterstitialsShownCount.Value - playerAccount.LastNoAdsOfferInterstitialCount.Value;
        return !IsNoAdsPurchased()
            && (!playerAccount.WasShownNoAdsOffer.Value || sinceOffer >= Math.Max(1, config.InterstitialsBeforeNextOffer));
    }

    private bool AllowsStarterPack(StarterPackOfferConfig config) => !IsNoAdsPurchased() && (
        Shop.StarterPackOfferFirstShownUtc == DateTime.MinValue
        || IsRunningOrBack(
            config, Shop.StarterPackOfferFirstShownUtc, Shop.IsStarterPackOfferLastChancePassed,
            Shop.StarterPackOfferLastShownAtTotalFlights));

    private bool AllowsGemOffer(GemOfferConfigBase config)
    {
        if (!IsGemOfferPurchaseSegmentMatched(config, Shop.IsStarterPackPurchased, IsNoAdsPurchased()))
            return false;
        // A limit of zero or less turns this check off, which also keeps a negative number out of
        // the unsigned cast.
        if (config.DoNotShowOfferIfGemsOwned > 0 && playerAccount.Gems.Value >= (ulong)config.DoNotShowOfferIfGemsOwned)
            return false;

        var pack = config switch
        {
            SmallGemOfferConfig => GemsConsumableItem.Size.Small,
            MediumGemOfferConfig => GemsConsumableItem.Size.Medium,
            _ => GemsConsumableItem.Size.Big,
        };
        if (Shop.IsGemOfferPurchased(pack))
        {
            var purchasedAt = Shop.GetGemOfferPurchasedAtTotalFlights(pack);
            if (!IsOfferReactivationFlightsPassed(purchasedAt, config.RequiredFlightsAfterPurchasedToReactivate))
                return false;
            // Reached only after the segment and gem checks, so a refusal there leaves the
            // purchase state alone. The timing rules below still decide.
            playerAccount.ReactivateGemOfferAfterPurchase(pack);
        }

        var firstShown = Shop.GetGemOfferFirstShownUtc(pack);
        if (firstShown != DateTime.MinValue)
        {
            var lastShownAt = Shop.GetGemOfferLastShownAtTotalFlights(pack);
            return IsRunningOrBack(config, firstShown, Shop.IsGemOfferLastChancePassed(pack), lastShownAt);
        }

        // From here the offer has never been shown, so its first showing depends on the purchase
        // or the no-ads offer that it follows.
        if (config.IsStarterPackRequired || config.IsNoAdsRequired)
            return HasPurchaseDelayPassed(config);
        return !config.IsNoAdsOfferShownRequired || HasNoAdsOfferDelayPassed(config);
    }

    /// <summary>
    /// Keeps an offer open for its duration and on until its last chance has passed; after that, it
    /// returns once enough flights follow its last showing.
    /// </summary>
    private bool IsRunningOrBack(
        TimedOfferConfig config, DateTime firstShown, bool isLastChancePassed, ulong lastShownAtFlights) =>
        Since(firstShown).TotalHours < config.OfferDurationHours
        || !isLastChancePassed
        || IsOfferReactivationFlightsPassed(lastShownAtFlights, config.RequiredFlightsAfterLastChanceToReactivate);

    private bool HasPurchaseDelayPassed(GemOfferConfigBase config)
    {
        // The starter pack's time and flight mark take precedence when both purchases were made.
        // Hours and flights must both have passed, but a purchase without a recorded time imposes
        // no wait.
        var (purchased, atFlights) = Shop.IsStarterPackPurchased
            ? (Shop.StarterPackPurchasedUtc, Shop.StarterPackPurchasedAtTotalFlights)
            : (Shop.NoAdsPurchasedUtc, Shop.NoAdsPurchasedAtTotalFlights);
        return purchased == DateTime.MinValue || (
            Since(purchased).TotalHours >= config.RequiredHoursAfterNoAdsOrStarterPackPurchase
            && FlightsSince(atFlights) >= (ulong)Math.Max(0, config.RequiredFlightsAfterNoAdsOrStarterPackPurchase));
    }

    private bool HasNoAdsOfferDelayPassed(GemOfferConfigBase config) =>
        playerAccount.WasShownNoAdsOffer.Value && (
            Shop.NoAdsOfferFirstShownUtc == DateTime.MinValue
            || Since(Shop.NoAdsOfferFirstShownUtc).TotalHours >= config.RequiredHoursAfterNoAdsOrStarterPackPurchase);

    /// <summary>
    /// At least one flight is needed even when the configured number is zero or negative.
    /// </summary>
    private bool IsOfferReactivationFlightsPassed(ulong markFlights, int requiredFlights) =>
        FlightsSince(markFlights) >= (ulong)Math.Max(1, requiredFlights);

    /// <summary>
    /// Raising the total to the mark first keeps the unsigned subtraction from wrapping: total 15
    /// and mark 12 give 3, while total 10 and mark 12 give 0.
    /// </summary>
    private ulong FlightsSince(ulong mark) => Math.Max(playerAccount.TotalFlightsCount.Value, mark) - mark;
}
