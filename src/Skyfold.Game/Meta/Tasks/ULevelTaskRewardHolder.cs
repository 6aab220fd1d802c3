/*
 * Takes a reward through three steps that must come in order: Activate stores and draws it,
 * GiveReward pays it out, and Deactivate clears it from the screen. The stored reward and amount
 * link the steps, so the payout does not depend on the current task, which the panel has already
 * moved on by then. Golden rain goes to the boosters, coins go through a routine that pays the
 * wallet before it animates, and other types go to the shared rewards handler. The onShown
 * callback hands control back to the panel, which answers by calling Deactivate.
 */
namespace Skyfold.Zorrin.LevelTasks;

/// <summary>Shows a task's reward and grants it. What is granted is granted at once; only its display takes time.</summary>
public sealed class ULevelTaskRewardHolder : Behaviour
{
    private const float IconGrowSeconds = 0.2f;
    private const float IconShrinkSeconds = 0.3f;
    private const float CountDelaySeconds = 0.15f;
    private const float CountSeconds = 0.8f;
    private const float DoubledCoinsShowSeconds = 1;

    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private BoostersManager boostersManager = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private RewardsHandler rewardsHandler = null!;
    [Inject] private IObjectResolver objectResolver = null!;
    [Inject] private LevelController levelController = null!;

    private Reward reward = new();
    private ulong rewardAmount;

    public required UiParticles RewardAppearParticle { get; init; }
    public required Label RewardTitleText { get; init; }
    public required UCanvasGroup RewardTitleCanvasGroup { get; init; }
    public required SceneObject RewardTextObject { get; init; }
    public required Label RewardBaseText { get; init; }
    public required Label RewardMultipliedText { get; init; }
    public required Image RewardIcon { get; init; }
    public required Label RewardAmountText { get; init; }

    private PlayerUIController Hud => GetInParent<PlayerUIController>()!;

    private UGoldenRainBooster GoldenRainBooster => Hud.GetInChildren<UBoosters>(includeInactive: true)!.GoldenRainBooster;

    public void Activate(SerializedBaseLevelTask task)
    {
        reward = task.Reward;
        rewardAmount = reward.Amount;
        // Stops a shrink left over from earlier coins, whose completion would otherwise switch off
        // the icon that is about to be shown.
        Tweens.Kill(RewardIcon.Transform);
        RewardIcon.Object.SetActive(false);
        RewardTextObject.SetActive(true);
        RewardTitleCanvasGroup.Activate();
        RewardTitleText.Text = LocalizationManager.GetLocalizedString("YOU GOT");
        // Golden rain is drawn by its booster, so the icon stays off. A type without a sprite
        // keeps its title but gets no amount and no particles.
        if (reward.Type == RewardType.GoldenRain)
            ShowGoldenRain();
        else if (gameResources.GetRewardSpriteByType(reward.Type) is { } sprite)
            ShowAmount(sprite);
        else
            return;
        RewardAppearParticle.Play();
    }

    /// <summary><paramref name="onShown"/> hears when the display is over, and whether the panel may close at once.</summary>
    public void GiveReward(bool doubled, Action<bool> onShown)
    {
        switch (reward.Type)
        {
            case RewardType.GoldenRain:
                var durationMultiplier = doubled ? 2f * rewardAmount : 1;
                boostersManager.ActivateGoldenRainBeforeNextLaunch(durationMultiplier);
                GoldenRainBooster.StartResetPositionAnimationAndActivate(durationMultiplier);
                onShown(false);
                break;
            case RewardType.Coins:
                // The routine is hosted by levelController, so this holder can be destroyed while
                // it runs; GiveCoins checks for that after its wait.
                levelController.StartRoutine(GiveCoins(doubled, onShown));
                break;
            default:
                rewardsHandler.ClaimReward(reward, objectResolver, doubled ? 2 : 1, true);
                // Nothing is left to animate here, so the panel may close within this same call.
                onShown(true);
                break;
        }
    }

    public void Deactivate()
    {
        RewardTextObject.SetActive(false);
        RewardTitleCanvasGroup.Deactivate();
        // A coin icon is switched off only once it has shrunk, as doing so at once would hide the
        // animation.
        if (reward.Type == RewardType.Coins)
            RewardIcon.Transform.TweenScale(0, IconShrinkSeconds).OnComplete(() => RewardIcon.Object.SetActive(false));
        else
            RewardIcon.Object.SetActive(false);
    }

    /// <summary>
    /// Needs from to be no greater than to, since the unsigned difference would wrap. The start
    /// value is written at once, so the label is right during the delay, and killing the older
    /// count keeps two tweens from writing to one label. Counting from 100 to 200 reads 150 at half
    /// the time. The last step writes the target itself, so rounding in the double cannot leave a
    /// large sum slightly off.
    /// </summary>
    private static void Count(Label label, ulong from, ulong to, float seconds, float delay)
    {
        Tweens.Kill(label);
        label.Text = Extensions.GetConvertedValueToString(from);
        if (from == to)
            return;

        Tweens.Over(seconds, () => from, (_, share) => Show(share), label).SetEase(Ease.Linear).SetDelay(delay);
        void Show(float share) =>
            label.Text = Extensions.GetConvertedValueToString(share >= 1 ? to : from + (ulong)((to - from) * (double)share));
    }

    private void ShowGoldenRain()
    {
        RewardAmountText.Text = "";
        boostersManager.GoldenRainController.UpdateTimeLeftTextAsStaticTimer(RewardBaseText, 1);
        boostersManager.GoldenRainController.UpdateTimeLeftTextAsStaticTimer(RewardMultipliedText, 2);
        GoldenRainBooster.ActivateAsReward(Transform, 1);
    }

    private void ShowAmount(Sprite sprite)
    {
        // Only coins count up: 50 coins run from 0 to 50, and to 100 on the doubled label,
        // starting after 0.35 seconds, when the icon has grown. For other types both ends are
        // equal, so Count writes the amount and starts no tween.
        var countsUp = reward.Type == RewardType.Coins;
        RewardIcon.Sprite = sprite;
        RewardIcon.Object.SetActive(true);
        RewardIcon.Transform.LocalScale = countsUp ? Vector3.Zero : Vector3.One;
        if (countsUp)
            RewardIcon.Transform.TweenScale(1, IconGrowSeconds);

        Present(RewardAmountText, rewardAmount);
        Present(RewardBaseText, rewardAmount);
        Present(RewardMultipliedText, Amounts.Times(rewardAmount, 2));

        void Present(Label label, ulong amount) =>
            Count(label, countsUp ? 0 : amount, amount, CountSeconds, IconGrowSeconds + CountDelaySeconds);
    }

    /// <summary>The coins are in the wallet from the start; the counter waits for their burst.</summary>
    private IEnumerator<Wait> GiveCoins(bool doubled, Action<bool> onShown)
    {
        var counter = Hud.TopBar.MoneyCounter;
        var coins = Amounts.Times(rewardAmount, doubled ? 2u : 1u);
        // The freeze must come before the wallet changes, or the top bar would show the new sum
        // ahead of the burst. Unfreezing is passed on below as the burst's claim.
        counter.FreezeFurtherVisualUpdates();
        playerAccount.Money.Add(coins, false);
        if (doubled)
        {
            Count(RewardAmountText, rewardAmount, coins, CountSeconds, 0);
            // The count takes 0.8 of this second, which leaves the doubled sum standing for the
            // rest.
            yield return Wait.Seconds(DoubledCoinsShowSeconds);
            if (!this.IsAlive())
                yield break;
        }

        var canvas = GetInParent<Canvas>()!.Transform;
        counter.StartRoutine(counter.ProcessCollectVFX(RewardIcon.Transform.Position, canvas, counter.UnfreezeVisualUpdates));
        onShown(false);
    }
}
