/*
 * Opens for a finished task, takes one choice from the player and then hands control back to the
 * task window. Initialize must come first, as the window is told both when the reward is taken and
 * when it has left the screen. Both buttons end in Give, which moves the tasks on and lets the
 * reward holder pay out; the holder's callback then leads to Close, at once or after a short
 * delay. The current task and the started flag together allow one payout for each opening.
 */
namespace Skyfold.Zorrin.LevelTasks;

/// <summary>The panel on which a task's reward is taken, or doubled by a video.</summary>
public sealed class ULevelTasksRewardBar : Behaviour
{
    private const float NoThanksDelaySeconds = 1.5f;
    private const float NoThanksGrowSeconds = 0.4f;
    private const float CloseDelaySeconds = 0.3f;

    [Inject] private LevelController levelController = null!;

    private ULevelTasks uiGlobalTasks = null!;
    private SerializedBaseLevelTask? currentTask;
    private bool isReceivingRewardStarted;

    public required UCanvasGroup CanvasGroup { get; init; }
    public required ULevelTaskRewardHolder RewardHolder { get; init; }

    /// <summary>Where the card's icon flies to. It must be visible while the panel is still closed.</summary>
    public required Transform RewardHolderTransform { get; init; }

    public required SceneObject ClaimButtonObject { get; init; }
    public required SceneObject RootRewardWithAdsObject { get; init; }
    public required Transform NoThanksButtonTransform { get; init; }

    private bool CanChoose => currentTask is not null && !isReceivingRewardStarted;

    public void Initialize(ULevelTasks window) => uiGlobalTasks = window;

    public void Activate(SerializedBaseLevelTask task)
    {
        currentTask = task;
        var canBeDoubled = task.Reward.Type is RewardType.Coins or RewardType.Crystals or RewardType.GoldenRain;
        RootRewardWithAdsObject.SetActive(canBeDoubled);
        ClaimButtonObject.SetActive(!canBeDoubled);
        CanvasGroup.Activate();
        RewardHolder.Activate(task);
        Tweens.Kill(NoThanksButtonTransform);
        // The button stays invisible for 1.5 seconds and reaches full size 0.4 seconds later.
        NoThanksButtonTransform.LocalScale = Vector3.Zero;
        NoThanksButtonTransform.TweenScale(1, NoThanksGrowSeconds).SetDelay(NoThanksDelaySeconds);
    }

    public void OnDoubleItButtonClick()
    {
        if (CanChoose)
            AdsController.TryShowReward(
                RewardAdPlacements.DOUBLE_IT_TASK_PREFIX + currentTask!.Reward.Type, () => Give(doubled: true));
    }

    public void OnNoThanksButtonClick() => Give(doubled: false);

    private void Give(bool doubled)
    {
        // Checked again although the video button has checked already, because the choice may have
        // been made before the video's callback arrives.
        if (!CanChoose)
            return;

        VibrationManager.PlayLightImpact();
        isReceivingRewardStarted = true;
        uiGlobalTasks.OnTaskRewardTaken();
        RewardHolder.GiveReward(doubled, OnRewardShown);
    }

    private void OnRewardShown(bool isImmediately)
    {
        RewardHolder.Deactivate();
        if (isImmediately)
            Close();
        else
            levelController.Invoke(CloseDelaySeconds, Close);
    }

    private void Close()
    {
        // A delayed call may arrive after the panel has been destroyed. The state is cleared
        // before the window is told, since the window may go on to open this panel for another
        // finished task.
        if (!this.IsAlive())
            return;

        (currentTask, isReceivingRewardStarted) = (null, false);
        CanvasGroup.Deactivate();
        uiGlobalTasks.OnTaskRewardReceived();
    }
}
