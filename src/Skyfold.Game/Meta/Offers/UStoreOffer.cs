namespace Skyfold;

/// <summary>
/// What the windows share that sell a store item from the upgrades menu and have a side button to come back by.
/// </summary>
public abstract class UStoreOffer : UUpgradesTabWindow
{
    [Inject] protected PlayerAccount playerAccount = null!;
    [Inject] protected IAPController iapController = null!;

    private Tween? buttonTween;
    private bool isListening;

    public required SceneObject OfferButton { get; init; }
    public required UCanvasGroup OfferCanvasGroup { get; init; }

    protected bool IsRemoved { get; private set; }

    /// <summary>The store is up, and the side button is in use.</summary>
    protected bool IsInitialized { get; private set; }

    public sealed override void ShowWindowAutomatically(Action onDeactivatedCompletely)
    {
        base.ShowWindowAutomatically(onDeactivatedCompletely);
        if (!IsRemoved && iapController.IsInitialized && CanShowAutomatically())
            OpenOffer(automatically: true);
        else
            Decline();
    }

    public virtual void OpenOffer(bool automatically)
    {
        if (!automatically)
            VibrationManager.PlayLightImpact();
        OfferCanvasGroup.Activate();
        buttonTween?.SmoothRewind();
    }

    public virtual void OnButtonExitClick()
    {
        VibrationManager.PlayLightImpact();
        Close();
    }

    protected abstract bool CanShowAutomatically();

    protected abstract void OnPurchaseCompleted(PurchasableItem purchased);

    protected abstract void OnStoreUp();

    /// <summary>Lets the window's turn pass without opening.</summary>
    protected virtual void Decline() => OnWindowDeactivatedCompletely();

    // Listening starts here, because a menu that is never opened never gets the farewell in which it ends.
    protected override void OnFirstFrame()
    {
        if (IsRemoved)
            return;

        isListening = true;
        iapController.OnPurchaseCompletedEvent += OnPurchaseCompleted;
        iapController.InvokeWhenInitialized(InitializeOffer);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        buttonTween?.Kill();
        if (!isListening)
            return;

        iapController.OnPurchaseCompletedEvent -= OnPurchaseCompleted;
        iapController.OnPurchasingInitializedEvent -= InitializeOffer;
    }

    protected void StartButtonPulse() => buttonTween = OfferButton.Transform.Children[0].PulseAsSideButton();

    protected void Buy(PurchasableItem item, string placement)
    {
        VibrationManager.PlayLightImpact();
        iapController.InitiatePurchase(item, placement);
    }

    protected void Close()
    {
        OfferCanvasGroup.Deactivate();
        buttonTween?.Restart();
        OnWindowDeactivatedCompletely();
    }

    /// <summary>Takes the offer off this airplane's HUD. The next HUD decides afresh.</summary>
    protected void RemoveOffer()
    {
        IsRemoved = true;
        OfferButton.Destroy();
        Object.Destroy();
        OnWindowDeactivatedCompletely();
    }

    protected bool HasFlownSince(ulong mark, int flights) => playerAccount.TotalFlightsCount.Value >= mark + (ulong)flights;

    private void InitializeOffer()
    {
        IsInitialized = true;
        OnStoreUp();
    }
}
