/*
 * Opens and closes the shop screen and sends gained gems flying into its counter. TryOpenShop
 * keeps the caller's callback, and OnCloseButtonClick runs it. Watched videos and completed
 * purchases both lead to Collect, which starts the effect from the icon of the row concerned. The
 * counter's own updates are frozen in the first frame, so the gain is shown through its one-time
 * update instead.
 */
using OrvantaSDK.Module.InAppPurchasing;

namespace Skyfold;

/// <summary>The shop screen. Gems that arrive while it is open fly from their row into its counter.</summary>
public sealed class UShop : Behaviour
{
    [Inject] private IAPController iapController = null!;
    [Inject] private TicketManager ticketManager = null!;

    private Action? onShopDeactivated;
    private Routine? counterAnimationRoutine;
    private bool isListening;

    public required UCanvasGroup ShopGroup { get; init; }
    public required UGemsShopButton RewardGemsButton { get; init; }
    public required UGemsCounter GemsCounter { get; init; }
    public required UGemsShopButton[] PurchaseGemsShopButtons { get; init; }
    public required UStarterPackButton StarterPackButton { get; init; }

    /// <summary>Shown only while launches cost tickets.</summary>
    public SceneObject[] TicketsObjects { get; init; } = [];

    public bool IsShopOpen { get; private set; }

    public void TryOpenShop(Action? onDeactivatedCompletely, bool highlightRewardVideo)
    {
        if (IsShopOpen)
        {
            // The shop is already open, so this caller's callback runs at once, and the one kept
            // for closing stays in place.
            onDeactivatedCompletely?.Invoke();
            return;
        }

        onShopDeactivated = onDeactivatedCompletely;
        PurchaseEvents.LogStoreShow();
        foreach (var ticketsObject in TicketsObjects)
            ticketsObject.SetActive(ticketManager.IsFeatureActivated());
        // The rows are drawn before the screen appears, so that it opens with current prices and
        // gates.
        RefreshRows();
        IsShopOpen = true;
        ShopGroup.Activate();
        if (highlightRewardVideo)
            RewardGemsButton.Highlight();
    }

    public void OnCloseButtonClick()
    {
        if (!IsShopOpen)
            return;

        VibrationManager.PlayLightImpact();
        StopCollecting();
        // The field is cleared before the call, so the callback cannot run twice. IsShopOpen is
        // still true during the call, so a TryOpenShop made from the callback returns at once.
        var closed = onShopDeactivated;
        onShopDeactivated = null;
        closed?.Invoke();
        IsShopOpen = false;
        ShopGroup.Deactivate();
    }

    protected override void OnFirstFrame()
    {
        // The shop may have been opened before its first frame, and must then stay visible.
        if (!IsShopOpen)
            ShopGroup.DeactivateImmediately();
        isListening = true;
        RewardGemsButton.OnRewardVideoWatchedEvent += OnRewardVideoWatched;
        iapController.OnPurchaseCompletedEvent += OnPurchaseCompleted;
        GemsCounter.FreezeFurtherVisualUpdates();
    }

    protected override void OnDestroy()
    {
        // Dropped without being called: a shop destroyed while open does not report its closing.
        onShopDeactivated = null;
        if (isListening)
            iapController.OnPurchaseCompletedEvent -= OnPurchaseCompleted;
    }

    private void RefreshRows()
    {
        RewardGemsButton.Show();
        foreach (var row in PurchaseGemsShopButtons)
            row.Show();
        StarterPackButton.Show();
    }

    private void OnRewardVideoWatched()
    {
        GemsCounter.TryUpdateCounterWithAnimationOneTime();
        Collect(RewardGemsButton.IconTransform);
    }

    private void OnPurchaseCompleted(PurchasableItem item)
    {
        // Purchases started in other windows raise this event too.
        if (!IsShopOpen)
            return;

        // An item that belongs to neither, such as a ticket pack, plays no gem effect, but the
        // rows are still redrawn.
        if (Array.Find(PurchaseGemsShopButtons, row => row.Sells(item)) is { } gemsRow)
            Collect(gemsRow.IconTransform);
        else if (item == StarterPackButton.StarterPackItem)
            Collect(StarterPackButton.GemsIconTransform);

        // A purchase can open or close a gem offer's gate, and a row must show the price that it would charge.
        RefreshRows();
    }

    private void Collect(Transform icon)
    {
        // Ends an effect still under way, so that two gains in quick succession do not drive the
        // counter at the same time.
        StopCollecting();
        counterAnimationRoutine = StartRoutine(
            GemsCounter.ProcessCollectVFX(
                icon.Position, ShopGroup.CanvasTransform!, GemsCounter.TryUpdateCounterWithAnimationOneTime));
    }

    private void StopCollecting()
    {
        StopRoutine(counterAnimationRoutine);
        GemsCounter.FinishAnimation();
    }
}
