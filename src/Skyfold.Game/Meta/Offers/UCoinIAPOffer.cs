/*
 * Displays the coin pack offer that CoinIAPOfferHandler runs. Construct registers the window with
 * the handler, which then calls ShowOffer with the coins. A click goes back to the handler as a
 * purchase, and OnFrame refreshes the time left while the window is open.
 */
namespace Skyfold;

/// <summary>The window of the coin pack offer.</summary>
public sealed class UCoinIAPOffer : Behaviour
{
    private CoinIAPOfferHandler offerHandler = null!;

    public required UCanvasGroup RootCanvasGroup { get; init; }
    public required Label CoinRewardText { get; init; }
    public required Label TimeLeftText { get; init; }
    public required Label PriceText { get; init; }
    public required Label MultipliedPriceText { get; init; }

    [Inject]
    public void Construct(OfferManager offerManager)
    {
        offerHandler = offerManager.CoinIAPOfferHandler;
        offerHandler.SetOfferUI(this);
    }

    public void ShowOffer(ulong coins)
    {
        // Prices are asked for at each showing, and the texts are filled before the window
        // appears.
        PriceText.Text = offerHandler.GetPriceString();
        MultipliedPriceText.Text = offerHandler.GetMultipliedPriceString();
        CoinRewardText.Text = Extensions.GetConvertedValueWith6Numbers(coins);
        RootCanvasGroup.Activate();
    }

    public void OnClicked() => offerHandler.TryPurchase();

    public void OnClickedExit() => RootCanvasGroup.Deactivate();

    protected override void OnFrame()
    {
        if (RootCanvasGroup.IsActivated)
            TimeLeftText.SetText(offerHandler.GetTimeLeft());
    }
}
