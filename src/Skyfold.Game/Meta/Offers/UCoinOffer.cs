/*
 * Shows a coin offer for a stretch of game time and pays it through a video. ShowOffer resets the
 * state and starts Appear, which waits, scales the pop-up in and subscribes CountDown to the
 * shared update event. CountDown drains the bar, then unsubscribes and shrinks the pop-up away. A
 * watched video leads to the handler's GiveReward.
 */
namespace Skyfold;

/// <summary>The small pop-up that offers coins for a video and goes away when its bar has run down.</summary>
public sealed class UCoinOffer : Behaviour
{
    private const float AppearDelaySeconds = 1.2f;
    private const float ScaleSeconds = 0.2f;

    private CoinOfferHandler coinOfferHandler = null!;
    private float offerShowDuration;
    private float timeElapsed;
    private ulong coinRewardAmount;
    private Tween? sequence;

    public required SceneObject RootObject { get; init; }
    public required Slider OfferDurationSliderBar { get; init; }
    public required Label CoinRewardText { get; init; }
    public required SceneObject DefaultBGObject { get; init; }
    public required SceneObject HighlightedBGObject { get; init; }

    [Inject]
    public void Construct(OfferManager offerManager)
    {
        coinOfferHandler = offerManager.CoinOfferHandler;
        coinOfferHandler.SetOfferUI(this);
    }

    public void ShowOffer(float duration, ulong coins, bool highlight)
    {
        // An inactive object drops the offer before any state changes.
        if (!Object.IsActive)
            return;

        (offerShowDuration, coinRewardAmount, timeElapsed) = (duration, coins, 0);
        HighlightedBGObject.SetActive(highlight);
        DefaultBGObject.SetActive(!highlight);
        CoinRewardText.Text = Amounts.WithIcon(coins);
        OfferDurationSliderBar.Value = 1;
        StartRoutine(Appear());
    }

    public void OnClicked()
    {
        // Copied, because another ShowOffer could overwrite the field before the video ends.
        var coins = coinRewardAmount;
        AdsController.TryShowReward(RewardAdPlacements.COIN_OFFER, () =>
        {
            VibrationManager.PlayLightImpact();
            coinOfferHandler.GiveReward(coins);
        });
        RootObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        RootObject.SetActive(false);
        sequence = RootObject.Transform.Wiggle();
    }

    protected override void OnDestroy()
    {
        // The event is static and outlives this pop-up, so a subscription left behind would call
        // into a destroyed object.
        UpdateTransmitter.OnUpdate -= CountDown;
        Tweens.Kill(RootObject.Transform);
        sequence?.Kill();
    }

    private IEnumerator<Wait> Appear()
    {
        RootObject.Transform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(AppearDelaySeconds);
        RootObject.SetActive(true);
        RootObject.Transform.TweenScale(1, ScaleSeconds).SetEase(Ease.OutBack);

        // The offer runs out even while the menu is hidden.
        UpdateTransmitter.OnUpdate -= CountDown;
        // The removal just before keeps a single subscription when a new offer follows one that is
        // still counting; two would drain the bar twice as fast.
        UpdateTransmitter.OnUpdate += CountDown;
    }

    private void CountDown()
    {
        if (timeElapsed <= offerShowDuration)
        {
            timeElapsed += Time.Delta;
            // After 5 of 15 seconds the bar stands at two thirds.
            OfferDurationSliderBar.Value = 1 - timeElapsed / offerShowDuration;
            return;
        }

        UpdateTransmitter.OnUpdate -= CountDown;
        RootObject.Transform.TweenScale(0, ScaleSeconds).OnComplete(() => RootObject.SetActive(false));
    }
}
