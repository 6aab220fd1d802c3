using System.Globalization;

namespace Skyfold.Level.UIElements;

// What a destroyed target sets off: the coin burst and the banners.
public sealed partial class PlayerUIController
{
    private const float LootHeight = 0.5f;
    private const double LootShareOfHighestCost = 0.3;
    private const float BannerDelaySeconds = 0.05f;
    private const float BannerRise = 200f;
    private const float BannerRiseSeconds = 0.38f;
    private const float BannerWobbleDegrees = 25f;
    private const float BannerWobbleSeconds = 0.55f;
    private const float BannerShrinkSeconds = 0.25f;
    private const float RewardLingerSeconds = 0.26f;

    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private GameResources gameResources = null!;
    [Inject] private IObjectInstantiator objectInstantiator = null!;
    [Inject] private LevelSavedObjectsManager levelSavedObjectsManager = null!;

    private CoinLoot? coinLoot;

    /// <summary>The coins that this airplane's smashed target burst into, if it smashed one.</summary>
    public CoinLoot? CoinLoot => coinLoot;

    /// <summary>The banner that announces the target and then its coins. A label is on it or under it.</summary>
    public required UiRect TargetDestroyedTransform { get; init; }

    public required UiRect DestroyedRewardTransform { get; init; }
    public required Image DestroyedRewardIconImage { get; init; }
    public required Label DestroyedRewardText { get; init; }

    private IEnumerator<Wait> ProcessTargetDestroyed(DestructionObject target, Reward? reward)
    {
        var coins = reward is { Type: RewardType.Coins }
            ? reward.Amount
            : (ulong)(upgradesManager.GetHighestUpgradeCostInCoins() * LootShareOfHighestCost);
        var lootPosition = target.Transform.Position + Vector3.Up * LootHeight;
        coinLoot = objectInstantiator.Instantiate(gameResources.CoinLootTemplate, lootPosition);
        coinLoot.DropLoot(coins);

        // Queued now, not when its banner is due: by then the flag may have ended the flight, or won the level.
        var prize = reward is { Type: not (RewardType.None or RewardType.Coins), Amount: > 0 } ? reward : null;
        if (prize is not null)
            levelSavedObjectsManager.AddReward(prize);

        yield return Wait.Seconds(BannerDelaySeconds);
        yield return ShowBanner(TargetDestroyedTransform);

        TargetDestroyedTransform.GetInChildren<Label>(includeInactive: true)!.Text = "<sprite=0> " + Digits(coins);
        ShowBanner(TargetDestroyedTransform);

        if (prize is null)
            yield break;

        DestroyedRewardIconImage.Sprite = gameResources.GetRewardSpriteByType(prize.Type);
        DestroyedRewardText.Text = Digits(prize.Amount);
        yield return ShowBanner(DestroyedRewardTransform, RewardLingerSeconds);
    }

    private static string Digits(ulong amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>A banner always plays to its end, also into a won level: cut short, it would stay on the screen.</summary>
    private static Wait ShowBanner(UiRect banner, float lingerSeconds = 0f)
    {
        var home = banner.AnchoredPosition;
        banner.LocalScale = Vector3.Zero;
        banner.AnchoredPosition = home with { Y = home.Y - BannerRise };
        banner.SetActiveIfRequired(true);

        var animation = Tweens.Sequence(banner)
            .Append(banner.TweenAnchoredPosition(home, BannerRiseSeconds))
            .Join(banner.TweenScale(Vector3.One, BannerRiseSeconds))
            .Append(banner.PunchRotation(Vector3.Forward * BannerWobbleDegrees, BannerWobbleSeconds, 10, 1f))
            .AppendPause(lingerSeconds)
            .Append(banner.TweenScale(Vector3.Zero, BannerShrinkSeconds))
            .AppendCallback(() => banner.SetActiveIfRequired(false));
        return Wait.For(animation);
    }
}
