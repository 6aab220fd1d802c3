/*
 * Decides between a money, gems or video bar and carries out the tap for whichever is on show.
 * OnFirstFrame builds the tweens, finds the handler and draws the card; OnFrame then redraws it
 * fully when the level has changed and otherwise refreshes just the bar. UpdateCanBuyStatus sets
 * CurrentUpgradeType through ShowBar, and TryUpgrade reads it to choose the purchase. The gem
 * price, the gems offer and the used video are fields of this object, so they start afresh with a
 * new card. Listeners to OnInitializedEvent must subscribe before it is raised in the card's first
 * frame.
 */
namespace Skyfold;

/// <summary>
/// An upgrade card. It sells its upgrade for money; once that was done and the money is gone, it offers
/// further levels for a rising number of gems, or one for a video.
/// </summary>
public sealed class UUpgradeButton : Behaviour
{
    private const ulong MIN_GEMS_TO_SHOW_REWARD = 0;

    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private ULevelUIController levelUIController = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    private BaseUpgradeHandler? upgradeHandler;
    private Tween? onBuyBounceTween;
    private Tween? canBuyTween;
    /// <summary>
    /// Goes up by one after each gem purchase, so the levels cost 1, 2, 3 gems and so on.
    /// </summary>
    private ulong currentCostInGems = 1;
    /// <summary>
    /// Differs from the first price of 1, so ShowBar writes the label the first time the gems bar
    /// shows.
    /// </summary>
    private ulong shownCostInGems;
    private int shownLevel;
    private bool canBuyForGemsHere;
    private bool wasBoughtForReward;
    private bool isPulsing;

    /// <summary>What the card asks for, and so what a tap does.</summary>
    public enum UpgradeBarType
    {
        Money = 0,
        Gems = 1,
        Reward = 2,
    }

    public event Action<BaseUpgradeHandler>? OnInitializedEvent;
    public event Action? OnVisualUpdatedEvent;

    public required UpgradeType UpgradeType { get; init; }
    public required Transform RootTransform { get; init; }
    public required Label LevelText { get; init; }
    public required Image UpgradeImage { get; init; }
    public Image[] SublevelImages { get; init; } = [];
    public UiParticles? UpgradeParticle { get; init; }
    public required SceneObject UpgradeBarObject { get; init; }
    public required Label CostText { get; init; }
    public required SceneObject GemsUpgradeBarObject { get; init; }
    public required Label GemsCostText { get; init; }

    /// <summary>The key of the gems price, which greys out as the money's does while the gems do not suffice.</summary>
    public Image? GemsUpgradeImage { get; init; }

    public Sprite? GemsUpgradeButtonActivatedSprite { get; init; }
    public required SceneObject RewardUpgradeBarObject { get; init; }
    public required Sprite UpgradeButtonActivatedSprite { get; init; }
    public required Sprite UpgradeButtonDeactivatedSprite { get; init; }
    public required Sprite ActivatedSublevelSprite { get; init; }
    public required Sprite DeactivatedSublevelSprite { get; init; }

    public UpgradeBarType CurrentUpgradeType { get; private set; }

    public void TryUpgrade()
    {
        if (upgradeHandler is null)
            return;

        var succeeded = CurrentUpgradeType switch
        {
            UpgradeBarType.Money => TryUpgradeForMoney(upgradeHandler),
            UpgradeBarType.Gems => TryUpgradeForGems(upgradeHandler),
            _ => TryUpgradeForVideo(upgradeHandler),
        };
        if (!succeeded)
            return;

        UpgradeParticle?.Play();
        onBuyBounceTween?.Restart();
        UpdateVisual(upgradeHandler);
    }

    protected override void OnFirstFrame()
    {
        // Kept after completion so that Restart can replay it for a later purchase.
        onBuyBounceTween = Transform.PunchScale(new Vector3(-0.1f), 0.34f, 0, 1).KeepAfterCompletion().Pause();
        canBuyTween = RootTransform.Pulse(0.035f, 1.2f).SetEase(Ease.Linear).Pause();
        if (!upgradesManager.TryGetUpgradeHandler(UpgradeType, out upgradeHandler))
            return;

        // The tweens must exist by now: SetPulsing records the state even when there is no tween
        // to start, and would not try again.
        UpdateVisual(upgradeHandler);
        OnInitializedEvent?.Invoke(upgradeHandler);
    }

    protected override void OnFrame()
    {
        if (upgradeHandler is null)
            return;

        // The instant-part offer raises the level behind the card's back.
        if (upgradeHandler.UpgradeLevel != shownLevel)
            UpdateVisual(upgradeHandler);
        else
            UpdateCanBuyStatus(upgradeHandler);
    }

    protected override void OnDestroy()
    {
        onBuyBounceTween?.Kill();
        canBuyTween?.Kill();
        OnInitializedEvent = null;
        OnVisualUpdatedEvent = null;
    }

    private bool TryUpgradeForMoney(BaseUpgradeHandler handler)
    {
        if (!handler.TryUpgrade())
            return false;

        VibrationManager.PlayLightImpact();
        // Set before TryUpgrade redraws, so the card can turn to gems or video right away if the
        // money no longer suffices.
        canBuyForGemsHere = true;
        return true;
    }

    private bool TryUpgradeForGems(BaseUpgradeHandler handler)
    {
        VibrationManager.PlayLightImpact();
        if (!handler.TryUpgradeForGems(currentCostInGems))
        {
            levelUIController.OpenShop(null, true);
            return false;
        }

        // Reached only after a successful withdrawal, so a failed try leaves the price as it was.
        currentCostInGems++;
        return true;
    }

    /// <summary>
    /// The level rises in the callback, which redraws the card itself because it may run after
    /// TryUpgrade has done its own redraw.
    /// </summary>
    private bool TryUpgradeForVideo(BaseUpgradeHandler handler) =>
        !wasBoughtForReward && AdsController.TryShowReward(handler.BaseUpgradeData!.UpgradeName, () =>
        {
            VibrationManager.PlayLightImpact();
            wasBoughtForReward = true;
            handler.Upgrade(1);
            UpdateVisual(handler);
        });

    private void UpdateVisual(BaseUpgradeHandler handler)
    {
        UpdateCanBuyStatus(handler);
        shownLevel = handler.UpgradeLevel;
        LevelText.Text = $"{handler.UIUpgradeLevel}";
        CostText.Text = Amounts.WithIcon(handler.GetCost());
        // The remainder is the index of the last lit pip: 0 lights the first pip, 2 lights three.
        var lastLitPip = shownLevel % AirplaneUpgradeHandler.UPGRADES_PER_PART;
        for (var i = 0; i < SublevelImages.Length; i++)
            SublevelImages[i].Sprite = i <= lastLitPip ? ActivatedSublevelSprite : DeactivatedSublevelSprite;
        OnVisualUpdatedEvent?.Invoke();
    }

    private void UpdateCanBuyStatus(BaseUpgradeHandler handler)
    {
        var canPay = handler.CanUpgrade();
        // Money goes first: as soon as it covers the price again, the card leaves gems or video.
        if (canPay || !canBuyForGemsHere)
        {
            ShowBar(UpgradeBarType.Money);
            UpgradeImage.Sprite = canPay ? UpgradeButtonActivatedSprite : UpgradeButtonDeactivatedSprite;
        }
        else
        {
            // With 1 gem or more the gems bar shows, with 0 the video bar. After the video was
            // used, gems stay on offer even at 0, since a second video is refused.
            var offersGems = playerAccount.Gems.Value > MIN_GEMS_TO_SHOW_REWARD || wasBoughtForReward;
            ShowBar(offersGems ? UpgradeBarType.Gems : UpgradeBarType.Reward);
            var gemsSprite = playerAccount.Gems.Value >= currentCostInGems
                ? GemsUpgradeButtonActivatedSprite
                : UpgradeButtonDeactivatedSprite;
            // Runs each frame, so the sprite is set only on a change; without an activated sprite
            // the key keeps its picture.
            if (GemsUpgradeImage is { } key && gemsSprite is not null && key.Sprite != gemsSprite)
                key.Sprite = gemsSprite;
        }

        SetPulsing(canPay || canBuyForGemsHere);
    }

    private void ShowBar(UpgradeBarType bar)
    {
        CurrentUpgradeType = bar;
        UpgradeBarObject.SetActiveIfRequired(bar == UpgradeBarType.Money);
        GemsUpgradeBarObject.SetActiveIfRequired(bar == UpgradeBarType.Gems);
        RewardUpgradeBarObject.SetActiveIfRequired(bar == UpgradeBarType.Reward);
        if (bar == UpgradeBarType.Gems && shownCostInGems != currentCostInGems)
        {
            shownCostInGems = currentCostInGems;
            GemsCostText.Text = Amounts.WithIcon(currentCostInGems);
        }
    }

    private void SetPulsing(bool pulsing)
    {
        // Called each frame; a Restart every time would hold the pulse at its start.
        if (pulsing == isPulsing)
            return;

        isPulsing = pulsing;
        if (pulsing)
            canBuyTween?.Restart();
        else
            canBuyTween?.Rewind();
    }
}
