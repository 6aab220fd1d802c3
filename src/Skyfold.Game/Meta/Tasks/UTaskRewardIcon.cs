/*
 * Moves one icon between its place on the task bar and the reward panel. Prepare sets the sprite
 * and grows the icon, FlyTo hangs it under the panel's holder, and ResetImmediately brings it back
 * hidden for the next Prepare. The object itself carries the movement while its image carries the
 * scaling, so each can be stopped separately.
 */
namespace Skyfold.Zorrin.LevelTasks;

/// <summary>
/// The reward's icon at the end of the task bar, which flies to the middle of the screen when the task is done.
/// </summary>
public sealed class UTaskRewardIcon : Behaviour
{
    private const float GrowSeconds = 0.3f;
    private const float FlightSeconds = 0.4f;
    private const float ShrinkSeconds = 0.2f;

    [Inject] private GameResources gameResources = null!;

    private (Transform? Parent, Vector3 Position, Vector3 Scale)? home;
    private bool isShown;

    public required Image TaskRewardIconImage { get; init; }
    public required Sprite CoinBarRewardSprite { get; init; }

    public void Prepare(SerializedBaseLevelTask task)
    {
        ReturnHome();
        var sprite = task.Reward.Type == RewardType.Coins
            ? CoinBarRewardSprite
            : gameResources.GetRewardSpriteByType(task.Reward.Type);
        if (sprite is null)
            Log.Error("Unknown task type or sprite is not assigned in inspector for reward icon!");
        else
            TaskRewardIconImage.Sprite = sprite;

        // An icon already on show only changes its sprite; it grows again after a flight or a
        // reset has cleared the flag.
        if (isShown)
            return;

        isShown = true;
        Tweens.Kill(TaskRewardIconImage.Transform);
        TaskRewardIconImage.Transform.TweenScale(1, GrowSeconds);
    }

    public Tween FlyTo(Transform holder)
    {
        isShown = false;
        Transform.SetParent(holder);
        Transform.SiblingIndex = 0;
        // The returned tween covers the flight alone. The shrink starts after it, so
        // ResetImmediately may have to stop it halfway.
        return Transform.TweenMove(holder.Position, FlightSeconds)
            .OnComplete(() => TaskRewardIconImage.Transform.TweenScale(0, ShrinkSeconds));
    }

    public void ResetImmediately()
    {
        ReturnHome();
        isShown = false;
        Tweens.Kill(TaskRewardIconImage.Transform);
        TaskRewardIconImage.Transform.LocalScale = Vector3.Zero;
    }

    private void ReturnHome()
    {
        // Recorded once, on the first Prepare, before a flight can have changed the parent. The
        // parent is restored ahead of the local position and scale, which are relative to it.
        home ??= (Transform.Parent, Transform.LocalPosition, Transform.LocalScale);
        Tweens.Kill(Transform);
        if (Transform.Parent == home.Value.Parent)
            return;

        Transform.SetParent(home.Value.Parent);
        (Transform.LocalPosition, Transform.LocalScale) = (home.Value.Position, home.Value.Scale);
    }
}
