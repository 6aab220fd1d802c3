/*
 * Measures time away as the gap between the last saved stamp and the next start, and prices it in
 * coins. Construct adds that gap to the hours kept in the player's account, then a routine renews
 * the stamp every minute while the game runs. Unclaimed hours therefore pile up over several
 * absences until OnClaimedReward clears them.
 */
namespace Skyfold;

/// <summary>How generous the offline bonus is.</summary>
public sealed class OfflineBonusData
{
    /// <summary>A day away pays this many times the price of the dearest upgrade.</summary>
    public float MaxPriceToCoinsPerDayMultiplier { get; init; } = 1;
}

/// <summary>Adds up the hours for which the game was not running, and turns them into coins.</summary>
public sealed class OfflineBonusHandler
{
    private const float LeastHours = 2;
    private const float MostDays = 5;
    private const float StampRealSeconds = 60;

    [Inject] private GameManager gameManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    private OfflineBonusData offlineBonusData = null!;
    private SavedDate lastSavedDate = null!;

    [Inject]
    public void Construct(GameResources gameResources)
    {
        offlineBonusData = gameResources.OfflineBonusData;
        lastSavedDate = new SavedDate("OfflineBonusSavedDate");
        // The gap must be read before the routine starts, since its first stamp overwrites the old
        // date.
        playerAccount.HoursPassedOffline.Value += lastSavedDate.GetDifferenceInHoursBetweenSavedAndNowUtc();
        gameManager.StartRoutine(StampEveryMinute());
    }

    public bool CanGiveReward() => playerAccount.HoursPassedOffline.Value >= LeastHours;

    /// <summary>
    /// Only the payout is capped, not the stored hours: 36 hours give 1.5 days, 200 hours give 5.
    /// </summary>
    public float GetDaysPassed() => MathF.Min(playerAccount.HoursPassedOffline.Value / 24, MostDays);

    public ulong GetCoinsRewardAmount(UpgradesManager upgradesManager) => Amounts.Truncate(
        GetDaysPassed() * upgradesManager.GetHighestUpgradeCostInCoins() * offlineBonusData.MaxPriceToCoinsPerDayMultiplier);

    public void OnClaimedReward()
    {
        // Sent before the reset, or the event would report 0 hours.
        AnalyticsManager.SendClaimedOfflineBonusEvent(playerAccount.HoursPassedOffline.Value);
        playerAccount.HoursPassedOffline.Value = 0;
    }

    private IEnumerator<Wait> StampEveryMinute()
    {
        while (true)
        {
            lastSavedDate.SetTimeAsUtcNow();
            yield return Wait.RealSeconds(StampRealSeconds);
        }
    }
}
