/*
 * Serves two kinds of coin offer through one pop-up, which registers itself with SetOfferUI.
 * TryShowOffer shows the periodic one, sized by the highest upgrade cost, when enough flights and
 * seconds have passed. ShowOffer shows the entry last given to SetCoinOfferData, so that has to be
 * set first. The pop-up pays through GiveReward, which also informs OfferManager.
 */
namespace Skyfold;

/// <summary>Sizes the coin offer, keeps its cooldown and pays it.</summary>
public sealed class CoinOfferHandler
{
    private const int FlightsBeforeFirstOffer = 3;
    private const string NoPopupError = "CoinOfferUI is not set. Cannot check offer availability.";

    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private OfferManager offerManager = null!;

    private CoinOfferData? coinOfferData;
    private SavedDate lastOfferTime = null!;
    private UCoinOffer? coinOfferUI;

    /// <summary>Real seconds between two periodic offers.</summary>
    public float OfferCooldownTime { get; init; } = 80;

    /// <summary>Game seconds for which an offer stays.</summary>
    public float OfferShowDuration { get; init; } = 15;

    /// <summary>
    /// A day back is far beyond the default cooldown of 80 seconds, so it doesn't hold up an offer
    /// counted from this date.
    /// </summary>
    [Inject]
    public void Construct() => lastOfferTime = new SavedDate("LastCoinOfferTimeUTC", TimeProvider.NowUtc.AddDays(-1));

    public void SetOfferUI(UCoinOffer popup) => coinOfferUI = popup;

    public void SetCoinOfferData(CoinOfferData data) => coinOfferData = data;

    public void ResetOfferTime() => lastOfferTime.RemoveDay(1);

    /// <summary>Shows the periodic offer when it is due.</summary>
    public void TryShowOffer()
    {
        if (!IsOfferAvailable())
            return;

        coinOfferUI!.ShowOffer(OfferShowDuration, CalculateRewardAmount(), highlight: false);
        // The cooldown runs from the showing, whether or not the coins are claimed. ShowOffer
        // leaves this date alone.
        lastOfferTime.SetTimeAsUtcNow();
    }

    /// <summary>Shows the offer that an upgrade triggered, whatever the cooldown.</summary>
    public void ShowOffer()
    {
        if (!coinOfferUI.IsAlive())
        {
            Log.Error(NoPopupError);
        }
        else if (coinOfferData is null)
        {
            Log.Error("CoinOfferData is not set.");
        }
        else
        {
            var coins = Amounts.Times(coinOfferData.CoinsAmount, playerAccount.GlobalCoinsMultiplier);
            coinOfferUI.ShowOffer(OfferShowDuration, coins, coinOfferData.Highlight);
        }
    }

    /// <summary>
    /// The first arm that fits wins: a cost of 150 gives 800 and one of 700 gives 1,400. The fixed
    /// amounts keep the offer worthwhile while upgrades are cheap.
    /// </summary>
    public ulong CalculateRewardAmount() => upgradesManager.GetHighestUpgradeCostInCoins() switch
    {
        <= 100 => 600,
        <= 200 => 800,
        <= 300 => 1000,
        <= 400 => 1100,
        <= 500 => 1200,
        <= 600 => 1300,
        var highestCost => Amounts.Times(highestCost, 2),
    };

    public void GiveReward(ulong coins)
    {
        playerAccount.Money.Add(coins, false);
        // The entry is null if no upgrade has triggered an offer yet; its level then equals no
        // waiting one and nothing is removed.
        offerManager.OnReceivedCoinOfferReward(coinOfferData);
    }

    private bool IsOfferAvailable()
    {
        if (!coinOfferUI.IsAlive())
        {
            Log.Error(NoPopupError);
            return false;
        }

        return playerAccount.SavedLevelData.FlyingAttemptNumber >= FlightsBeforeFirstOffer
            && lastOfferTime.GetDifferenceInSecondsBetweenSavedAndNowUtc() >= OfferCooldownTime;
    }
}
