/*
 * Takes the player from the crash to the next airplane. Activate works out the money and starts
 * Reveal, which shows the record, the bars, the count and finally the next button in timed steps.
 * A button then leads to Commit, directly or after a multiplier has raised MoneyToAdd, and Commit
 * arranges for Claim to pay and save before the level moves on. Two flags keep this in order:
 * isActivated closes the screen to further choices, and isClaimed lets only the first Claim pay.
 */
namespace Skyfold.Level.UIElements;

/// <summary>The screen after a crash: counts up the flight's money, offers to multiply it, pays it and saves the level.</summary>
public sealed class UFlightResult : Behaviour
{
    private const string DoubleItPlacement = "DoubleItButton";
    private const string MultiplyItPlacement = "MultiplyItButton";
    private const float CountingSeconds = 0.8f;
    private const float NextAirplaneDelaySeconds = 1.1f;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelController levelController = null!;
    [Inject] private FlyingDistanceManager flyingDistanceManager = null!;
    [Inject] private BonusAirplaneManager bonusAirplaneManager = null!;

    /// <summary>
    /// The amount now on the label, from which a new count sets out when a multiplier interrupts or
    /// follows the first one.
    /// </summary>
    private ulong moneyOnCounter;
    private CoinLoot? coinLoot;
    private bool isActivated;
    private bool isClaimed;
    private Routine? countingRoutine;

    public required SceneObject RootObject { get; init; }
    public required SceneObject NextButtonObject { get; init; }
    public required SceneObject NewRecordObject { get; init; }
    public required UCanvasGroup WinBarCanvasGroup { get; init; }
    public required UTopBar CurrenciesCounters { get; init; }
    public required Transform CoinIconTransform { get; init; }
    public required Label AddedMoneyText { get; init; }
    public required UBonusAirplaneBar BonusAirplaneBar { get; init; }
    public required ProgressToMoneyVFXHandler ProgressToMoneyVFXHandler { get; init; }

    /// <summary>
    /// The sum that Claim pays, whatever the label shows at that moment. At most one multiplier
    /// changes it, since both reward paths set isActivated right after multiplying.
    /// </summary>
    public ulong MoneyToAdd { get; private set; }

    /// <summary>
    /// The handler is a plain object held by this screen, so the screen passes it to the injector
    /// itself, which lets its own Construct find the distance bar.
    /// </summary>
    [Inject]
    private void Construct(IObjectInjector objectInjector) => objectInjector.InjectDependencies(ProgressToMoneyVFXHandler);

    public void Activate(bool isRecord, int currentDistance, CoinLoot? coinLoot)
    {
        this.coinLoot = coinLoot;
        MoneyToAdd = flyingDistanceManager.GetFlightMoney(currentDistance, coinLoot);

        ShowMoney(0);
        WinBarCanvasGroup.DeactivateImmediately();
        RootObject.SetActive(true);
        NextButtonObject.SetActive(false);
        NewRecordObject.SetActive(false);
        BonusAirplaneBar.Object.SetActive(bonusAirplaneManager.IsBonusAirplaneLogicActive);
        StartRoutine(Reveal(isRecord));
    }

    public void OnNextButtonClick()
    {
        if (!isActivated)
            Commit();
    }

    public void OnDoubleItButtonClick()
    {
        if (isActivated || !AdsController.IsRewardAvailable(DoubleItPlacement))
            return;

        AdsController.TryShowReward(DoubleItPlacement, () =>
        {
            // Commit depends on the result, so a reward that arrives after the next button was
            // pressed neither raises the sum nor commits a second time.
            if (TryMultiplyMoney(2f))
                Commit();
        }, null, null);
    }

    /// <summary>Multiplies the money, for a video unless it is free; false when that cannot be done now.</summary>
    public bool OnRewardButtonClick(float multiplier, bool isFreeMultiplyMoneyReward)
    {
        if (isActivated)
            return false;

        if (isFreeMultiplyMoneyReward)
            ExecuteMultiplierReward(multiplier);
        else if (AdsController.IsRewardAvailable(MultiplyItPlacement))
            AdsController.TryShowReward(MultiplyItPlacement, () => ExecuteMultiplierReward(multiplier), null, multiplier);
        else
            return false;
        // True means that the request was accepted. With a video, the money grows only once the
        // reward callback runs.
        return true;
    }

    protected override void OnDestroy() => Tweens.Kill(NewRecordObject.Transform);

    /// <summary>
    /// The product is cut to a whole number, so 5 times 1.5 gives 7. One too large for ulong
    /// becomes its maximum, and a negative one becomes 0, instead of wrapping round.
    /// </summary>
    private static ulong Multiply(ulong amount, float multiplier) => ulong.CreateSaturating(amount * (double)multiplier);

    private static Tween PopUp(SceneObject popup, float seconds)
    {
        // The scale is zeroed before the object is switched on, so it does not appear at full size
        // first.
        popup.Transform.LocalScale = Vector3.Zero;
        popup.SetActive(true);
        return popup.Transform.TweenScale(Vector3.One, seconds);
    }

    private IEnumerator<Wait> Reveal(bool isRecord)
    {
        if (isRecord)
        {
            yield return Wait.For(PopUp(NewRecordObject, 0.75f).SetEase(Ease.OutBack));
            yield return Wait.Seconds(0.4f);
            // This tween is not waited for: the record shrinks while the win bar comes in.
            NewRecordObject.Transform.TweenScale(Vector3.Zero, 0.2f);
        }

        CurrenciesCounters.ActivateCoins();
        if (coinLoot.IsAlive())
            coinLoot.FlyToScreenCenter();
        ProgressToMoneyVFXHandler.OnWinBarActivated();
        WinBarCanvasGroup.Activate();
        yield return Wait.Seconds(0.4f);

        ProgressToMoneyVFXHandler.StartMoneyAnimation(CountingSeconds);
        if (BonusAirplaneBar.Object.IsActive && BonusAirplaneBar.Enabled)
            BonusAirplaneBar.Activate();
        yield return Wait.Seconds(0.15f);

        // The count lasts 0.8 seconds but the next button appears after 0.6, so a player can leave
        // before the label reaches the full sum.
        TryIncreaseCounter(CountingSeconds);
        yield return Wait.Seconds(0.6f);
        PopUp(NextButtonObject, 0.35f);
    }

    private void ExecuteMultiplierReward(float multiplier)
    {
        if (!TryMultiplyMoney(multiplier))
            return;

        VibrationManager.PlayLightImpact();
        // Set ahead of Commit, so that the buttons do nothing while the multiplied sum is still
        // counting up.
        isActivated = true;
        this.Invoke(CountingSeconds, Commit);
    }

    // A video answers later, when another button may already have settled the screen.
    private bool TryMultiplyMoney(float multiplier)
    {
        if (isActivated || !this.IsAlive())
            return false;

        MoneyToAdd = Multiply(MoneyToAdd, multiplier);
        TryIncreaseCounter(CountingSeconds);
        return true;
    }

    private void Commit()
    {
        VibrationManager.PlayLightImpact();
        isActivated = true;
        WinBarCanvasGroup.Deactivate();
        NewRecordObject.Transform.TweenScale(Vector3.Zero, 0.4f);
        // Claim goes along as a callback, so the money can be paid before the delay below is over;
        // the second call then returns at once.
        StartRoutine(CurrenciesCounters.MoneyCounter.ProcessCollectVFX(CoinIconTransform.Position, RootObject.Transform, Claim));
        this.Invoke(NextAirplaneDelaySeconds, () =>
        {
            // The next airplane takes this screen with it, whether or not a coin has reached the counter.
            Claim();
            levelController.OnResultNextButtonClick();
        });
    }

    private void Claim()
    {
        if (isClaimed)
            return;

        // The flight's earnings have waited in the save since its crash (LevelSavedObjectsManager): they are paid here and
        // cleared in the same frame, so a save holds them either pending or paid.
        isClaimed = true;
        playerAccount.Money.Add(MoneyToAdd, false);
        playerAccount.PendingFlightReward.Value = 0;
        // The save comes after both changes to the account, so that it records them together.
        levelController.SaveLevelOnResult();
    }

    private void TryIncreaseCounter(float duration)
    {
        StopRoutine(countingRoutine);
        // As a double, the start can be subtracted from MoneyToAdd without unsigned wrap-around.
        // From 100 to 200, a share of 0.25 shows 125. The last report shows MoneyToAdd itself,
        // because a double cannot hold every large ulong exactly.
        double start = moneyOnCounter;
        countingRoutine = StartRoutine(Progress.Over(duration, share =>
            ShowMoney(share < 1f ? ulong.CreateSaturating(start + (MoneyToAdd - start) * share) : MoneyToAdd)));
    }

    private void ShowMoney(ulong amount)
    {
        moneyOnCounter = amount;
        AddedMoneyText.ShowAmount(amount);
    }
}
