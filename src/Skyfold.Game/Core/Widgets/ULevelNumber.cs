namespace Skyfold;

/// <summary>The caption with the current level's number.</summary>
public sealed class ULevelNumber : Behaviour
{
    /// <summary>By default the first label among the children.</summary>
    public Label Txt { get => field ??= GetInChildren<Label>(includeInactive: true)!; init; }

    [Inject]
    private void Construct(PlayerAccount playerAccount) => Txt.Text = $"LEVEL {playerAccount.CurrentLevel.Value + 1}";
}
