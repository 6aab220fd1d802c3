namespace Skyfold;

/// <summary>The chest that fills again a quarter of an hour after it was opened, by the player's local clock.</summary>
public sealed class TimeRewardBonusHandler
{
    private const float HoursForFirstBonus = 0.25f;
    private const float HoursForNextBonus = 0.25f;
    private const double ShareOfCheapestUpgrade = 0.8;

    private readonly CountdownText countdown = new(CountdownText.TwoLargestUnits);

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private RewardsHandler rewardsHandler = null!;

    private SavedDate lastClaimedRewardSavedDate = null!;
    private (string Word, string Text) claimText = ("", "!");

    private TimeSpan Interval =>
        TimeSpan.FromHours(playerAccount.TimeRewardClaimedAmount.Value > 0 ? HoursForNextBonus : HoursForFirstBonus);

    [Inject]
    public void Construct() => lastClaimedRewardSavedDate = new SavedDate("TimeRewardBonusSavedDate", TimeProvider.Now);

    public bool CanClaimReward() => GetTimeLeft() == TimeSpan.Zero;

    public DateTime GetNextRewardTime() => lastClaimedRewardSavedDate.Value + Interval;

    public TimeSpan GetTimeLeft()
    {
        var waited = lastClaimedRewardSavedDate.NotAfter(TimeProvider.Now).GetDifferenceBetweenSavedAndNow();
        return TimeSpan.FromTicks(Math.Max(0, (Interval - waited).Ticks));
    }

    public ReadOnlySpan<char> GetTimeLeftString()
    {
        if (!CanClaimReward())
            return countdown.For(GetTimeLeft());

        var word = LocalizationManager.GetLocalizedString("CLAIM");
        if (word != claimText.Word)
            claimText = (word, word + "!");
        return claimText.Text;
    }

    public Reward GetNextReward(UpgradesManager upgradesManager)
    {
        // A price holds the level's coin multiplier already, and a coin reward applies it by itself. Where the cheapest
        // upgrade is free the chest still holds a coin: an empty chest is no gift.
        var tablePrice = upgradesManager.GetLowestUpgradeCostInCoins() / playerAccount.GlobalCoinsMultiplier;
        return new Reward(RewardType.Coins, Math.Max(Amounts.Truncate(tablePrice * ShareOfCheapestUpgrade), 1));
    }

    public void ClaimReward(Reward reward, IObjectResolver resolver, float multiplier)
    {
        rewardsHandler.ClaimReward(reward, resolver, multiplier, true);
        lastClaimedRewardSavedDate.SetTimeAsNow();
        AnalyticsManager.SendClaimedTimeRewardBonusEvent(++playerAccount.TimeRewardClaimedAmount.Value);
    }
}
