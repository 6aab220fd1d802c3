/*
 * Shows the boss's name and lets the health bar slide toward its real health.
 * TryActivateIfBossActive chooses the boss and opens the tab, and OnFrame then moves the bar for
 * as long as that boss lives.
 */
namespace Skyfold.Level.UIElements;

/// <summary>The boss's name and health bar, shown while defeating it is the current task.</summary>
public sealed class UBossTab : Behaviour
{
    private const float DrainPerRealSecond = 0.22f;

    [Inject] private LevelTasksManager levelTasksManager = null!;

    private UCanvasGroup canvasGroup = null!;
    private BossController? targetBoss;

    public required Label BossTitleText { get; init; }
    public required Slider HpSliderBar { get; init; }

    [Inject]
    private void Construct() => canvasGroup = Get<UCanvasGroup>()!;

    public bool TryActivateIfBossActive()
    {
        var boss = levelTasksManager.BossSpawnPoint?.SpawnedBoss;
        if (!levelTasksManager.TryGetCurrentTask<BossLevelTask>(out _) || !boss.IsAlive())
            return false;

        targetBoss = boss;
        BossTitleText.Text = LocalizationManager.GetLocalizedString(boss.BossName);
        // While the object is active the bar is left to OnFrame, so a repeated call does not make
        // it jump.
        if (!Object.IsActive)
            UpdateHpBar(boss.CurrentNormalizedHP);
        Activate();
        return true;
    }

    public void Activate() => canvasGroup.Activate();

    public void Deactivate() => canvasGroup.Deactivate();

    public void UpdateHpBar(float amount) => HpSliderBar.Value = amount;

    protected override void OnFrame()
    {
        if (!targetBoss.IsAlive())
            return;

        // At 0.22 a second, a fall from 1 to 0.5 takes about 2.3 real seconds.
        UpdateHpBar(Maths.MoveTowards(HpSliderBar.Value, targetBoss.CurrentNormalizedHP, DrainPerRealSecond * Time.RealDelta));
    }
}
