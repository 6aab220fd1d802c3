/*
 * Picks one of three ways to get a rocket and shows the matching bar. OnFirstFrame finds the
 * config and handler or hides the button, OnFrame works out the state anew from the account, and
 * TryUpgrade acts on a tap in the order free, video, gems. The video choice is the one stored by
 * the last OnFrame, so the tap follows the bar on show. All three ways end in OnBought.
 */
namespace Skyfold;

/// <summary>The menu's rocket button: the first rocket is free, later ones cost gems, or a video when gems are short.</summary>
public sealed class URocketBoosterUpgrade : Behaviour
{
    /// <summary>
    /// With 0 or 1 gems the video is offered if one is available; from 2 on, the gem price shows.
    /// </summary>
    private const ulong GemsBelowWhichVideoIsOffered = 2;

    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    private RocketBoosterUpgradeHandler? upgradeHandler;
    private RocketBoosterConfig? rocketBoosterConfig;
    private bool isRewardBarActive;
    /// <summary>
    /// Starts at a value that no real amount has, so the first frame writes the label even for 0
    /// rockets.
    /// </summary>
    private int shownAmount = -1;
    private Tween? sequence;

    /// <summary>The button's own object when not given.</summary>
    public SceneObject? RootObject { get; init; }

    public required SceneObject AmountBgObject { get; init; }

    /// <summary>Shows the number of rockets owned.</summary>
    public required Label LevelText { get; init; }

    public required SceneObject GemsBar { get; init; }
    public required Label GemsCostText { get; init; }
    public required SceneObject RewardBar { get; init; }
    public required SceneObject UnlockFreeBar { get; init; }
    public required SceneObject LockedObject { get; init; }
    public required SceneObject LockedObjectFirstLevel { get; init; }

    private SceneObject Root => RootObject ?? Object;

    /// <summary>
    /// CurrentLevel counts from 0, so a RequiredLevel of 3 matches a stored 2. A missing config
    /// matches no level, because a number never equals null.
    /// </summary>
    private bool IsFreeRocketAvailable =>
        playerAccount.CurrentLevel.Value + 1 == rocketBoosterConfig?.RequiredLevel
        && !playerAccount.WasReceivedFreeRocket.Value
        && playerAccount.RocketBoosterAmount.Value == 0;

    public void TryUpgrade()
    {
        if (upgradeHandler is not { } handler)
            return;

        if (IsFreeRocketAvailable)
        {
            playerAccount.WasReceivedFreeRocket.Value = true;
            GiveRocket(handler);
            // The wiggle can stop at a tilt, so the rotation is reset after it is killed.
            sequence?.Kill();
            Root.Transform.LocalRotation = Quaternion.Identity;
        }
        else if (isRewardBarActive)
        {
            // The rocket is given in the callback, not when the video is asked for.
            AdsController.TryShowReward(RewardAdPlacements.ROCKET_BOOSTER, () => GiveRocket(handler));
        }
        else if (handler.TryBuyAmount(1))
        {
            OnBought(handler);
        }
    }

    protected override void OnFirstFrame()
    {
        rocketBoosterConfig = playerAccount.GetFeatureConfig<RocketBoosterConfig>();
        if (!playerAccount.IsFeatureCanBeEnabled<RocketBoosterConfig>())
        {
            Root.SetActive(false);
            Enabled = false;
            return;
        }

        // Without a handler the field stays null, which makes OnFrame and TryUpgrade return at
        // once.
        if (!upgradesManager.TryGetUpgradeHandler<RocketBoosterUpgradeHandler>(UpgradeType.RocketBooster, out upgradeHandler))
            return;

        // Written once: buying rockets raises the amount, not the level that GetCost reads.
        GemsCostText.Text = $"<sprite=0> {upgradeHandler.GetCost()}";
        if (IsFreeRocketAvailable)
            sequence = Root.Transform.Wiggle();
    }

    protected override void OnFrame()
    {
        if (upgradeHandler is null)
            return;

        var amount = upgradeHandler.Amount;
        if (amount != shownAmount)
        {
            shownAmount = amount;
            LevelText.Text = $"{amount}";
        }

        var isFree = IsFreeRocketAvailable;
        isRewardBarActive = !isFree
            && playerAccount.Gems.Value < GemsBelowWhichVideoIsOffered
            && AdsController.IsRewardAvailable(RewardAdPlacements.ROCKET_BOOSTER);
        AmountBgObject.SetActiveIfRequired(amount > 0);
        LockedObject.SetActiveIfRequired(amount <= 0 && !isFree);
        LockedObjectFirstLevel.SetActiveIfRequired(isFree);
        UnlockFreeBar.SetActiveIfRequired(isFree);
        RewardBar.SetActiveIfRequired(isRewardBarActive);
        GemsBar.SetActiveIfRequired(!isFree && !isRewardBarActive);
    }

    protected override void OnDestroy() => sequence?.Kill();

    private static void GiveRocket(RocketBoosterUpgradeHandler handler)
    {
        handler.OnBoughtAmount(1, activate: true);
        OnBought(handler);
    }

    private static void OnBought(RocketBoosterUpgradeHandler handler)
    {
        VibrationManager.PlayLightImpact();
        handler.ApplyCurrentLevelUpgradeImmediately();
    }
}
