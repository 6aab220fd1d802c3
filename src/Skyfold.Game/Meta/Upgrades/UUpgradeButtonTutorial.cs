/*
 * Waits for its card to be initialized, decides once whether the player still needs the hint, and
 * then shows and pulses the finger. While it runs it listens to the upgrades manager, so an
 * upgrade from another card ends it too and stores it as completed. OnDestroy undoes both
 * subscriptions and the tween.
 */
namespace Skyfold;

/// <summary>The finger that points at an affordable card in the first level, until any upgrade is bought.</summary>
public sealed class UUpgradeButtonTutorial : Behaviour
{
    [Inject] private UpgradesManager upgradesManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    private bool isRunning;

    public required UUpgradeButton UpgradeButton { get; init; }
    public required Transform ButtonRoot { get; init; }
    public bool IsTutorial { get; init; }
    public required Transform TutorialFingerTransform { get; init; }

    protected override void OnCreate()
    {
        TutorialFingerTransform.Object.SetActive(false);
        // Subscribed on creation because the card raises this event once, in its first frame.
        if (IsTutorial)
            UpgradeButton.OnInitializedEvent += OnButtonInitialized;
    }

    protected override void OnDestroy()
    {
        UpgradeButton.OnInitializedEvent -= OnButtonInitialized;
        if (isRunning)
            upgradesManager.OnUpgradedEvent -= OnUpgraded;
        Tweens.Kill(TutorialFingerTransform);
    }

    private void OnButtonInitialized(BaseUpgradeHandler handler)
    {
        // CurrentLevel 0 is the first level. The card must be payable at this moment, as the
        // condition is not checked again.
        isRunning = playerAccount.CurrentLevel.Value == 0
            && playerAccount.AirplaneUpgradeLevel.Value < AirplaneUpgradeHandler.UPGRADES_PER_PART
            && !playerAccount.IsCompletedUpgradeTutorial.Value
            && handler.CanUpgrade();
        if (!isRunning)
            return;

        TutorialFingerTransform.Object.SetActive(true);
        // Outside the row of cards, the finger is drawn above the neighbouring ones.
        TutorialFingerTransform.SetParent(Transform.Parent?.Parent);
        TutorialFingerTransform.Pulse(-0.1f, 0.6f);
        upgradesManager.OnUpgradedEvent += OnUpgraded;
    }

    private void OnUpgraded(BaseUpgradeHandler handler)
    {
        // The subscription lasts until OnDestroy, so this also runs on later upgrades, where
        // repeating the steps changes nothing.
        playerAccount.IsCompletedUpgradeTutorial.Value = true;
        if (ButtonRoot.Parent != Transform)
            ButtonRoot.SetParent(Transform);
        TutorialFingerTransform.Object.SetActive(false);
    }
}
