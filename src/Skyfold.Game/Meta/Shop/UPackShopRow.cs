/*
 * Decides what a click on a pack row does: a video row asks for a rewarded ad, and other rows call
 * the subclass's Buy. After a watched ad the reward is granted before the event is raised, so
 * listeners find it already added.
 */
namespace Skyfold;

/// <summary>A row that hands out an amount of something, for money or for a video.</summary>
public abstract class UPackShopRow : UShopRow
{
    private Tween? highlightTween;

    public event Action? OnRewardVideoWatchedEvent;

    public bool WatchVideo { get; init; }
    public required Transform IconTransform { get; init; }
    public required Label RewardAmountText { get; init; }

    protected static string WatchVideoText => LocalizationManager.GetLocalizedString("Watch Video");

    protected abstract string VideoPlacement { get; }

    /// <summary>
    /// The tween is built on first use and then kept for later calls.
    /// </summary>
    public void Highlight() => (highlightTween ??= Transform.PrepareRowHighlight()).Restart();

    public sealed override void OnButtonClick()
    {
        highlightTween?.Rewind();
        if (WatchVideo)
        {
            AdsController.TryShowReward(VideoPlacement, OnVideoWatched);
        }
        else
        {
            VibrationManager.PlayLightImpact();
            Buy();
        }
    }

    protected abstract void Buy();

    protected abstract void GrantVideoReward();

    /// <summary>
    /// A highlight cut short by hiding the row must not leave it partly animated.
    /// </summary>
    protected override void OnDisable() => highlightTween?.Rewind();

    private void OnVideoWatched()
    {
        VibrationManager.PlayLightImpact();
        GrantVideoReward();
        OnRewardVideoWatchedEvent?.Invoke();
    }
}
