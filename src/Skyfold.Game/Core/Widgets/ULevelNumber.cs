namespace Skyfold;

/// <summary>
/// The caption with the current level's number, "LEVEL 1" in English. It follows the player's language like every other
/// caption on the screen, so a change of language rewrites it.
/// </summary>
public sealed class ULevelNumber : Behaviour
{
    private int number;

    /// <summary>By default the first label among the children.</summary>
    public Label Txt { get => field ??= GetInChildren<Label>(includeInactive: true)!; init; }

    protected override void OnCreate() => LocalizationManager.OnLocalizationChangedEvent += Refresh;

    protected override void OnDestroy() => LocalizationManager.OnLocalizationChangedEvent -= Refresh;

    [Inject]
    private void Construct(PlayerAccount playerAccount)
    {
        number = playerAccount.CurrentLevel.Value + 1;
        Refresh();
    }

    private void Refresh() => Txt.Text = $"{LocalizationManager.GetLocalizedString("LEVEL")} {number}";
}
