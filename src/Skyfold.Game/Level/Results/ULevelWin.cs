namespace Skyfold.Level.UIElements;

/// <summary>The level-complete screen: pays a gem, or two for a video, and moves the player on to the next level.</summary>
public sealed class ULevelWin : Behaviour
{
    private const string DoubleItPlacement = "DoubleIt_CompleteLevel";
    private const float NextLevelDelaySeconds = 1.9f;

    [Inject] private LevelController levelController = null!;
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelSavedObjectsManager levelSavedObjectsManager = null!;

    private ulong gemsToAdd;
    private bool isActivated;
    private bool isClaimed;

    public required SceneObject RootObject { get; init; }
    public required UGemsCounter GemsCounter { get; init; }
    public required Transform GemIconTransform { get; init; }
    public required Label AddedMoneyText { get; init; }
    public required SceneObject BarObject { get; init; }

    public void Activate(int currentDistance)
    {
        OfferGems(1);
        RootObject.SetActive(true);
    }

    public void OnNextButtonClick()
    {
        if (isActivated)
            return;

        isActivated = true;
        VibrationManager.PlayLightImpact();
        BarObject.Transform.TweenScale(Vector3.Zero, 0.4f);
        StartRoutine(GemsCounter.ProcessCollectVFX(GemIconTransform.Position, RootObject.Transform, Claim));
        this.Invoke(NextLevelDelaySeconds, () =>
        {
            // Unclaimed, the loader would bring the same level back.
            Claim();
            levelController.OnNextButtonClick();
        });
    }

    public void OnDoubleItButtonClick()
    {
        if (isActivated || !AdsController.IsRewardAvailable(DoubleItPlacement))
            return;

        AdsController.TryShowReward(DoubleItPlacement, () =>
        {
            if (isActivated || !this.IsAlive())
                return;

            VibrationManager.PlayLightImpact();
            OfferGems(gemsToAdd * 2);
            OnNextButtonClick();
        }, null, null);
    }

    protected override void OnFirstFrame() => levelController.OnLevelWinEvent += Activate;

    protected override void OnDestroy() => levelController?.OnLevelWinEvent -= Activate;

    private void OfferGems(ulong amount)
    {
        gemsToAdd = amount;
        AddedMoneyText.Text = $"{amount}";
    }

    private void Claim()
    {
        if (isClaimed)
            return;

        isClaimed = true;

        // What the winning flight collected is granted too; no result screen comes to grant it, and the next level starts empty.
        levelSavedObjectsManager.ClaimQueuedRewards();
        playerAccount.OnLevelCompleted();
        playerAccount.Gems.Add(gemsToAdd, false);
    }
}
