/*
 * Presents the timed chest as a gift window, through the base class's claim flow, and as a side
 * button that OnFrame keeps up to date. The window opens in its automatic turn or by
 * OnOpenWindowClick, and both ways end in the same claim. ShowGift stores the reward that
 * GrantGift later hands over, so it has to run first.
 */
namespace Skyfold;

/// <summary>The chest's window, and its side button, which counts down and bounces when the chest is ready.</summary>
public sealed class UTimeRewardBonus : UGiftWindow
{
    [Inject] private TimeRewardBonusHandler timeRewardBonusHandler = null!;
    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private IObjectResolver objectResolver = null!;
    [Inject] private GameResources gameResources = null!;

    private Reward nextReward = new();
    /// <summary>
    /// Made when the chest is first ready, then reused.
    /// </summary>
    private Tween? bounce;
    private bool isOpenRewardButtonTweenPlaying;

    public required Transform OpenRewardButtonTransform { get; init; }
    public required Label TimerText { get; init; }
    public required Image RewardIconImage { get; init; }

    protected override bool IsGiftReady => timeRewardBonusHandler.CanClaimReward();

    protected override string VideoPlacement => RewardAdPlacements.TIME_REWARD_BONUS;

    public void OnOpenWindowClick()
    {
        if (!IsGiftReady)
            return;

        VibrationManager.PlayLightImpact();
        Open();
    }

    protected override void ShowGift()
    {
        nextReward = timeRewardBonusHandler.GetNextReward(upgradesManager);
        RewardIconImage.Sprite = gameResources.GetRewardSpriteByType(nextReward.Type);
        RewardAmountText.Text = Extensions.GetConvertedValueWith6Numbers(nextReward.Amount);
    }

    protected override void GrantGift(uint multiplier) =>
        timeRewardBonusHandler.ClaimReward(nextReward, objectResolver, multiplier);

    protected override void OnFrame()
    {
        TimerText.SetText(timeRewardBonusHandler.GetTimeLeftString());
        // The flag holds the readiness last acted on, so equal values mean no change. Without this
        // return the bounce would restart on each frame.
        if (IsGiftReady == isOpenRewardButtonTweenPlaying)
            return;

        isOpenRewardButtonTweenPlaying = !isOpenRewardButtonTweenPlaying;
        if (isOpenRewardButtonTweenPlaying)
            (bounce ??= OpenRewardButtonTransform.PulseAsSideButton()).Restart();
        else
            bounce?.SmoothRewind();
    }
}
