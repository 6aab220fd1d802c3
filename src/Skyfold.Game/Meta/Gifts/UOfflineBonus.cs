namespace Skyfold;

/// <summary>Welcomes the player back with coins for the time away.</summary>
public sealed class UOfflineBonus : UGiftWindow
{
    [Inject] private OfflineBonusHandler offlineBonusHandler = null!;
    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    private ulong coinsReward;

    public required Label MultipliedRewardAmountText { get; init; }

    protected override bool IsGiftReady => offlineBonusHandler.CanGiveReward();

    protected override string VideoPlacement => RewardAdPlacements.OFFLINE_BONUS;

    protected override void ShowGift()
    {
        coinsReward = offlineBonusHandler.GetCoinsRewardAmount(upgradesManager);
        RewardAmountText.Text = Extensions.GetConvertedValueToString(coinsReward);
        MultipliedRewardAmountText.Text = "+" + Extensions.GetConvertedValueWith6Numbers(Amounts.Times(coinsReward, 2));
    }

    /// <summary>The time away is counted once a run, so the window has nothing more to give in this menu.</summary>
    protected override void Decline()
    {
        base.Decline();
        Object.Destroy();
    }

    protected override void GrantGift(uint multiplier)
    {
        offlineBonusHandler.OnClaimedReward();
        playerAccount.Money.Add(Amounts.Times(coinsReward, multiplier), false);
    }
}
