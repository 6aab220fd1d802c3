/*
 * Refreshes the text on the card's visual update event, which also follows a purchase, when the
 * multiplier has already changed.
 */
namespace Skyfold;

/// <summary>Writes the current income multiplier on the income card.</summary>
public sealed class UUpgradeButtonIncome : Behaviour
{
    [Inject] private PlayerAccount playerAccount = null!;

    public required UUpgradeButton UpgradeButton { get; init; }
    public required Label IncomeMultiplierText { get; init; }

    protected override void OnFirstFrame()
    {
        UpgradeButton.OnVisualUpdatedEvent += Refresh;
        // Covers an update that the card raised before this object subscribed.
        Refresh();
    }

    protected override void OnDestroy() => UpgradeButton.OnVisualUpdatedEvent -= Refresh;

    private void Refresh() =>
        IncomeMultiplierText.Text = "x" + Extensions.GetConvertedValueToString(playerAccount.Money.IncomeMultiplier);
}
