/*
 * Closes a finished tournament. Activate finds the player's place, picks the reward for it and
 * starts the reveal; either button then claims it through OnNoThanksButtonClick. The reward field
 * is set from Activate until the claim and so marks whether there is still something to take. The
 * claim ends the tournament, hands over the reward and calls back to the ranking window, in that
 * order.
 */
namespace Skyfold.Zorrin.Tournaments;

/// <summary>Tells the player's final place and hands over its reward.</summary>
public sealed class UFlyingTournamentReward : Behaviour
{
    private const ulong ConsolationCoins = 100;
    private const float BoxFlightSeconds = 1;
    private const float BoxShrinkSeconds = 0.15f;
    private const float IconGrowSeconds = 0.25f;
    private const float ButtonGrowSeconds = 0.5f;

    [Inject] private GameResources gameResources = null!;
    [Inject] private RewardsHandler rewardsHandler = null!;
    [Inject] private IObjectResolver objectResolver = null!;

    private FlyingTournament flyingTournament = null!;
    private Reward? reward;
    private Action? onDeactivated;

    public required UCanvasGroup RewardWindowCanvas { get; init; }
    public required Label TitleText { get; init; }
    public required Transform FirstPlaceBox { get; init; }
    public required Transform SecondPlaceBox { get; init; }
    public required Transform ThirdPlaceBox { get; init; }
    public required UCanvasGroup RewardHolderCanvas { get; init; }
    public required Image RewardIconImage { get; init; }
    public required Label CurrentRewardText { get; init; }
    public required UiParticles PoofParticleSystem { get; init; }
    public required Transform ClaimButtonTransform { get; init; }

    [Inject]
    public void Construct(TournamentManager manager) => flyingTournament = manager.FlyingTournament;

    public void Activate(Action onDeactivated)
    {
        // Places count from 0. Both missing standings and standings without the player come out as
        // -1.
        var place = flyingTournament.SavedData?.GetCurrentPlayerPlaceIndex() ?? -1;
        if (place < 0)
        {
            // Standings without the player would otherwise bar every later tournament.
            flyingTournament.OnRewardReceived();
            onDeactivated();
            return;
        }

        this.onDeactivated = onDeactivated;
        RewardWindowCanvas.Activate();
        TitleText.Text = place == 0
            ? LocalizationManager.GetLocalizedString("YOU WIN")
            : LocalizationManager.GetLocalizedString("You placed", [place + 1]);
        // Places beyond the reward list get coins: with three rewards, fourth place is index 3,
        // finds nothing and receives 100 coins. The lookup relies on the completed number still
        // being that of this tournament, so it has to happen before OnRewardReceived.
        reward = flyingTournament.GetCurrentTournamentData().Rewards.ElementAtOrDefault(place)
            ?? new(RewardType.Coins, ConsolationCoins);
        RewardIconImage.Sprite = gameResources.GetRewardSpriteByType(reward.Type);
        CurrentRewardText.Text = $"{reward.Amount}";
        // Coins and crystals appear without a box; other rewards come out of the box that belongs
        // to the place.
        Reveal(reward.Type is RewardType.Coins or RewardType.Crystals ? null : BoxOf(place));
    }

    /// <summary>Tournaments have no rewarded placement, so doubling gives the plain reward.</summary>
    public void OnDoubleItButtonClick() => OnNoThanksButtonClick();

    public void OnNoThanksButtonClick()
    {
        if (reward is not { } claimed)
            return;

        // Cleared before anything else happens, so a second tap on either button returns above and
        // nothing is claimed twice.
        reward = null;
        VibrationManager.PlayLightImpact();

        // The tournament is closed first, so that the HUD which a launch hill brings along no longer shows it.
        flyingTournament.OnRewardReceived();
        rewardsHandler.ClaimReward(claimed, objectResolver, 1, true);
        onDeactivated?.Invoke();
        RewardWindowCanvas.Deactivate();
        RewardHolderCanvas.Deactivate();
    }

    /// <summary>
    /// Third place and all lower ones share the last box.
    /// </summary>
    private Transform BoxOf(int place) => place switch
    {
        0 => FirstPlaceBox,
        1 => SecondPlaceBox,
        _ => ThirdPlaceBox,
    };

    /// <summary>
    /// With a box, it flies for 1 second and shrinks for 0.15, then the particles play and the icon
    /// and button grow together. The button is at full size after 1 + 0.15 + 0.5 = 1.65 seconds, or
    /// after 0.5 without a box.
    /// </summary>
    private void Reveal(Transform? box)
    {
        var icon = RewardIconImage.Transform;
        // Both start at zero size, so neither shows before its turn in the sequence.
        icon.LocalScale = ClaimButtonTransform.LocalScale = Vector3.Zero;
        RewardHolderCanvas.Activate();
        var reveal = Tweens.Sequence(this);
        if (box is not null)
        {
            box.SetParent(RewardHolderCanvas.CanvasTransform);
            box.SiblingIndex = 0;
            reveal.Append(box.TweenMove(icon.Position, BoxFlightSeconds)).Append(box.TweenScale(0, BoxShrinkSeconds));
        }

        reveal.AppendCallback(() => PoofParticleSystem.Play())
            .Append(icon.TweenScale(1, IconGrowSeconds))
            .Join(ClaimButtonTransform.TweenScale(1, ButtonGrowSeconds));
    }
}
