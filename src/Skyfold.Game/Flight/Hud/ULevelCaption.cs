namespace Skyfold.Level.UIElements;

/// <summary>The menu's heading: the level's name and, on a distance level, how much of it the best flight has covered.</summary>
public sealed class ULevelCaption : Behaviour
{
    [Inject] private LevelController levelController = null!;
    [Inject] private LevelProgressManager levelProgressManager = null!;
    [Inject] private PlayerAccount playerAccount = null!;

    public required Label NameText { get; init; }
    public required Slider RecordBar { get; init; }
    public required Label RecordText { get; init; }

    protected override void OnFirstFrame()
    {
        LocalizationManager.OnLocalizationChangedEvent += ShowName;
        ShowName();

        var goal = levelProgressManager.TargetLevelDistance;
        RecordBar.Object.SetActive(levelProgressManager.LevelCompleteCondition == LevelCompleteCondition.ReachDistance);
        RecordBar.Value = Maths.InverseLerp(0, goal, playerAccount.SavedLevelData.MaxReachedDistance);
        // Rounded as the flight's own progress bar rounds, so the menu repeats the figure the flight ended on.
        RecordText.Text = $"{(int)MathF.Round(RecordBar.Value * 100f)}%";
    }

    protected override void OnDestroy() => LocalizationManager.OnLocalizationChangedEvent -= ShowName;

    private void ShowName() => NameText.Text = LocalizationManager.GetLocalizedString(levelController.LevelData.Name);
}
