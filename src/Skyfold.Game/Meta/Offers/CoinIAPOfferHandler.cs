/*
 * Times the coin pack offer, sizes it and sells it. The saved start of the last offer drives the
 * cycle: TryShowOffer checks it, puts the coins on the item, restarts the clock if a new offer
 * begins and opens the window. The window has to register through SetOfferUI first; it then asks
 * here for prices and the time left, and sends purchases back.
 */
namespace Skyfold;

/// <summary>
/// The coin pack that comes with no-ads: on sale for half a day, then away for two. Nothing in the game opens it yet.
/// </summary>
public sealed class CoinIAPOfferHandler
{
    private const ulong SmallestAmount = 25_000;
    private const ulong LargestAmount = 2_000_000_000;
    private const ulong UpgradesWorth = 25;
    /// <summary>How many times the pack's price the crossed-out price reads.</summary>
    public const int CrossedOutFactor = 3;

    private readonly CountdownText countdown = new(CountdownText.HoursMinutesSeconds);

    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private IAPController iapController = null!;

    private SavedDate lastOfferTime = null!;
    private UCoinIAPOffer? coinOfferIAPUI;

    public NoAdsCoinsNonConsumableItem? NoAdsCoinsNonConsumableItem { get; init; }
    public float OfferCooldownTimeInDays { get; init; } = 2;
    public float OfferDurationInDays { get; init; } = 0.5f;

    private NoAdsCoinsNonConsumableItem Item => NoAdsCoinsNonConsumableItem!;

    private float DaysSinceOffer => lastOfferTime.GetDifferenceInDaysBetweenSavedAndNowUtc();

    /// <summary>
    /// Three days back lies beyond the 2.5 that the default duration and cooldown add up to, so an
    /// offer counted from this date is available at once.
    /// </summary>
    [Inject]
    public void Construct() => lastOfferTime = new SavedDate("LastCoinIAPOfferTimeUTC", TimeProvider.NowUtc.AddDays(-3));

    public void SetOfferUI(UCoinIAPOffer window) => coinOfferIAPUI = window;

    public void ResetOfferTime() => lastOfferTime.RemoveDay(3);

    public bool IsOfferAvailable()
    {
        if (!coinOfferIAPUI.IsAlive())
        {
            Log.Error("CoinIAPOfferUI is not set. Cannot check offer availability.");
            return false;
        }

        // The cooldown counts from the end of the offer, not its start. With the defaults the
        // offer is available below 0.5 days, rests from 0.5, and is available again from 2.5.
        return DaysSinceOffer < OfferDurationInDays || DaysSinceOffer >= OfferCooldownTimeInDays + OfferDurationInDays;
    }

    public void TryShowOffer()
    {
        if (!IsOfferAvailable())
            return;

        if (NoAdsCoinsNonConsumableItem is null)
        {
            Log.Error("CoinIAP offer item is not set.");
            return;
        }

        var coins = CalculateRewardAmount();
        Item.SetCoinsAmount(coins);
        // Showing a running offer again keeps its start: reopened after 0.2 days, it still has 0.3
        // left. Only a new offer restarts the clock.
        if (DaysSinceOffer > OfferDurationInDays)
            lastOfferTime.SetTimeAsUtcNow();
        AnalyticsManager.SendIAPOfferShownEvent(Item);
        coinOfferIAPUI!.ShowOffer(coins);
    }

    /// <summary>
    /// A highest cost of 500 gives 12,500, which is raised to 25,000; a cost of 4,000 gives
    /// 100,000.
    /// </summary>
    public ulong CalculateRewardAmount() =>
        Math.Clamp(Amounts.Times(upgradesManager.GetHighestUpgradeCostInCoins(), UpgradesWorth), SmallestAmount, LargestAmount);

    public void TryPurchase() => iapController.InitiatePurchase(Item, PurchasePlacements.CoinPackOffer);

    public void GiveReward(ulong coins) => playerAccount.Money.Add(coins, false);

    public string GetPriceString() =>
        iapController.TryGetPriceString(Item, out var price) ? price : InDollars(Item.DefaultPriceInUSD);

    public string GetMultipliedPriceString() =>
        iapController.TryGetMultipliedPriceString(Item, CrossedOutFactor, out var price)
            ? price
            : InDollars(Item.DefaultPriceInUSD * CrossedOutFactor);

    public ReadOnlySpan<char> GetTimeLeft() =>
        countdown.For(TimeSpan.FromDays(OfferDurationInDays) - lastOfferTime.GetDifferenceBetweenSavedAndNowUtc());

    // Seven digits, as a single is precise to: the shortest text of 3 x 4.99 would read 14.969999.
    private static string InDollars(float price) => $"{price:G7}$";
}
