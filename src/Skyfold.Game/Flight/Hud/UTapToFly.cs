namespace Skyfold.Level.UIElements;

/// <summary>
/// The bar that leaves the menu for the launcher. Its text stays hidden until the upgrades hint has been followed.
/// </summary>
public sealed class UTapToFly : Behaviour
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private LevelController levelController = null!;

    private UCanvasGroup canvasGroup = null!;
    private PlayerUIController playerUIController = null!;

    public required SceneObject TextObject { get; init; }
    public required Label Text { get; init; }

    public void Initialize(PlayerUIController hud)
    {
        playerUIController = hud;
        canvasGroup = Get<UCanvasGroup>()!;
        UpdateText();
        if (!playerAccount.IsCompletedUpgradeTutorial.Value)
            TextObject.SetActiveIfRequired(false);
    }

    public void OnClick()
    {
        VibrationManager.PlayLightImpact();
        playerUIController.OnTapToFlyClick();
    }

    public void Activate() => canvasGroup.Activate();

    public void Deactivate() => canvasGroup.Deactivate();

    public void UpdateText() => Text.Text = LocalizationManager.GetLocalizedString(
        levelController.LevelLaunchType == LevelLaunchType.LaunchHill ? "TAP TO LAUNCH" : "TAP TO FLY");

    /// <summary>
    /// A bar that never wakes has no farewell either, so it listens only from here on: a HUD that was built and thrown away
    /// while its menu was closed would otherwise keep its whole level alive.
    /// </summary>
    protected override void OnCreate()
    {
        LocalizationManager.OnLocalizationChangedEvent += UpdateText;
        UpdateText();
        if (playerAccount.IsCompletedUpgradeTutorial.Value)
            TextObject.SetActiveIfRequired(true);
        else
            playerAccount.IsCompletedUpgradeTutorial.OnValueChanged += OnUpgradeTutorialChanged;
    }

    protected override void OnDestroy()
    {
        LocalizationManager.OnLocalizationChangedEvent -= UpdateText;
        playerAccount?.IsCompletedUpgradeTutorial.OnValueChanged -= OnUpgradeTutorialChanged;
    }

    private void OnUpgradeTutorialChanged(bool isCompleted, bool wasCompleted)
    {
        if (!isCompleted)
            return;

        playerAccount.IsCompletedUpgradeTutorial.OnValueChanged -= OnUpgradeTutorialChanged;
        TextObject.SetActiveIfRequired(true);
    }
}
