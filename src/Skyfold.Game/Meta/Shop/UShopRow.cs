namespace Skyfold;

/// <summary>
/// A row of the shop, which writes its texts anew when the store comes up, a purchase is made or the language changes.
/// </summary>
public abstract class UShopRow : Behaviour
{
    [Inject] protected PlayerAccount playerAccount = null!;
    [Inject] protected IAPController iapController = null!;

    private bool isListening;

    public required Label PriceText { get; init; }

    public abstract void Show();

    public abstract void OnButtonClick();

    protected override void OnFirstFrame()
    {
        isListening = true;
        iapController.OnPurchasingInitializedEvent += Show;
        playerAccount.IsPurchasedNoAds.OnValueChanged += OnNoAdsChanged;
        LocalizationManager.OnLocalizationChangedEvent += Show;
        Show();
    }

    protected override void OnDestroy()
    {
        if (!isListening)
            return;

        iapController.OnPurchasingInitializedEvent -= Show;
        playerAccount.IsPurchasedNoAds.OnValueChanged -= OnNoAdsChanged;
        LocalizationManager.OnLocalizationChangedEvent -= Show;
    }

    /// <summary>The price of something that is bought only once, all of which comes with no-ads.</summary>
    protected string PriceOrPurchased(PurchasableItem item) =>
        playerAccount.IsPurchasedNoAds.Value ? LocalizationManager.GetLocalizedString("PURCHASED") : iapController.GetPrice(item);

    private void OnNoAdsChanged(bool isOwned, bool readBack) => Show();
}
