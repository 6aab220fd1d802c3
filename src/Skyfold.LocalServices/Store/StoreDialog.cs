namespace Skyfold.LocalServices;

/// <summary>The simulated store's question: buy this, or cancel. It takes one answer.</summary>
public sealed class StoreDialog : Behaviour
{
    public const string AssetName = "SimulatedStoreDialog";

    public required UCanvasGroup Panel { get; init; }
    public required Image ProductImage { get; init; }
    public required Label ProductText { get; init; }
    public required Label PriceText { get; init; }
    public required Button BuyButton { get; init; }
    public required Button CancelButton { get; init; }

    /// <summary>The picture and the title under which the store lists an item.</summary>
    public required Func<PurchasableItem, (Sprite Picture, string Title)> Listing { get; init; }

    public void Show(PurchasableItem item, StoreProduct product, Action<bool> onChosen)
    {
        (ProductImage.Sprite, ProductText.Text) = Listing(item);
        PriceText.Text = product.LocalizedPriceString;
        BuyButton.Clicked += () => Choose(true);
        CancelButton.Clicked += () => Choose(false);
        Panel.Activate();

        void Choose(bool isConfirmed)
        {
            BuyButton.Interactable = CancelButton.Interactable = false;
            onChosen(isConfirmed);
        }
    }
}
