/*
 * Keeps a menu button in step with the account's premium rocket count and the current language.
 * The first frame subscribes to both sources and draws the button once; afterwards either event
 * makes Refresh read the values again, until OnDestroy takes the handlers off. A click opens the
 * offer as the player's own choice, not as an automatic showing.
 */
namespace Skyfold;

/// <summary>The menu button that shows the premium rockets owned and opens their offer.</summary>
public sealed class UPremiumRocketOfferButton : Behaviour
{
    private const string BUY_AMOUNT_LOCALIZATION_KEY = "BUY_X_AMOUNT";

    [Inject] private PlayerAccount playerAccount = null!;

    /// <summary>
    /// Set together with the subscriptions, so that OnDestroy removes handlers only if OnFirstFrame
    /// added them.
    /// </summary>
    private bool isListening;

    public required UPremiumRocketOffer PremiumRocketOffer { get; init; }
    public required SceneObject LockedObject { get; init; }
    public required SceneObject AmountBgObject { get; init; }
    public required Label AmountText { get; init; }
    public required Label BuyButtonText { get; init; }

    public void OpenOffer() => PremiumRocketOffer.OpenOffer(automatically: false);

    protected override void OnFirstFrame()
    {
        isListening = true;
        playerAccount.PremiumRocketBoosterAmount.OnValueChanged += OnAmountChanged;
        LocalizationManager.OnLocalizationChangedEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (!isListening)
            return;

        playerAccount.PremiumRocketBoosterAmount.OnValueChanged -= OnAmountChanged;
        LocalizationManager.OnLocalizationChangedEvent -= Refresh;
    }

    private void OnAmountChanged(int amount, int readBack) => Refresh();

    private void Refresh()
    {
        var amount = playerAccount.PremiumRocketBoosterAmount.Value;
        // One of the two objects is on at a time: the lock at 0, the amount background from 1 up.
        LockedObject.SetActiveIfRequired(amount <= 0);
        AmountBgObject.SetActiveIfRequired(amount > 0);
        AmountText.Text = $"{amount}";
        BuyButtonText.Text =
            LocalizationManager.GetLocalizedString(BUY_AMOUNT_LOCALIZATION_KEY, [PremiumRocketOffer.Item.RocketsAmount]);
    }
}
