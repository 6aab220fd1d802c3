/*
 * Stands between the game and the platform's store. Initialize hands over the items that have a
 * store ID, and the store answers through OnInitialized, after which prices can be read and
 * purchases started. InitiatePurchase notes the placement and passes the ID on; the outcome comes
 * back through ProcessPurchase or OnPurchaseFailed. A grant is applied before
 * OnPurchaseCompletedEvent is raised, so listeners read an account that already holds the goods.
 */
using System.Diagnostics.CodeAnalysis;
using OrvantaSDK;
using OrvantaSDK.Module.InAppPurchasing;

namespace Skyfold;

/// <summary>The bridge to the store: starts purchases, grants what was paid for and reports both.</summary>
public sealed class IAPController : IStoreListener
{
    [Inject] private PlayerAccount playerAccount = null!;
    [Inject] private TicketManager ticketManager = null!;

    /// <summary>
    /// Serves as both the list of what may be bought and the lookup for products that the store
    /// reports, so an item left out of it can be neither bought nor granted.
    /// </summary>
    private HashSet<PurchasableItem> purchasableItemsCache = [];
    private IStore? storeController;
    /// <summary>
    /// Where the latest purchase was started. It is kept after that purchase ends, and a purchase
    /// delivered before any was started here is logged with an empty placement.
    /// </summary>
    private string placement = "";

    public event Action? OnPurchasingInitializedEvent;
    public event Action<PurchasableItem>? OnPurchaseCompletedEvent;

    public required IAPItemsContainer ItemsContainer { get; init; }

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        purchasableItemsCache = [.. ItemsContainer.PurchasableItems.Where(item => item.HasStoreId)];
        storeController = Platform.Find<IStore>();
        // Both fields are set by now, because a callback that comes during Connect relies on them.
        // Without a store nothing connects and IsInitialized stays false.
        storeController?.Connect(purchasableItemsCache, this);
    }

    public void OnInitialized()
    {
        // Set before the event, since listeners ask for prices and FindProduct returns null until
        // this is true.
        IsInitialized = true;
        OnPurchasingInitializedEvent?.Invoke();
    }

    /// <summary>
    /// Runs the action now when the store is up, else when it comes up. The caller removes it if it goes first.
    /// </summary>
    public void InvokeWhenInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            OnPurchasingInitializedEvent += action;
    }

    public void InitiatePurchase(PurchasableItem item, string placement)
    {
        // Too early a click or an item outside the set is ignored without a log entry.
        // OnInitialized is called by the connected store, so passing this check also means that
        // storeController is set.
        if (!IsInitialized || !purchasableItemsCache.Contains(item))
            return;

        var product = FindProduct(item.ID);
        // The store's local price is logged if the product is known, else the default in dollars
        // with an empty currency code.
        var price = (float?)product?.LocalizedPrice ?? item.DefaultPriceInUSD;
        PurchaseEvents.LogPurchaseInit(
            placement, item.ID, item.Name, product?.IsoCurrencyCode ?? "", price, item.DefaultPriceInUSD);
        // Stored before the store is called, because the outcome may arrive during that call and
        // reads it.
        this.placement = placement;
        storeController!.InitiatePurchase(item.ID);
    }

    public bool TryGetPriceString(PurchasableItem item, out string price) => TryGetPriceString(item.ID, out price);

    public bool TryGetPriceString(string productId, out string price)
    {
        var product = FindAvailableProduct(productId);
        price = product?.LocalizedPriceString ?? "";
        return product is not null;
    }

    public bool TryGetMultipliedPriceString(PurchasableItem item, int multiplier, out string price) =>
        TryGetMultipliedPriceString(item.ID, multiplier, out price);

    public bool TryGetMultipliedPriceString(string productId, int multiplier, out string price)
    {
        // A multiplier of 0 or less fails just as an unavailable product does, with false and an
        // empty text.
        var product = multiplier > 0 ? FindAvailableProduct(productId) : null;
        price = product is null ? "" : StorePrices.Multiplied(product, multiplier);
        return product is not null;
    }

    /// <summary>
    /// Grants a paid purchase. One that cannot be granted stays pending, so that a later version can deliver it.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        if (!TryGetItem(product.Id, out var item))
        {
            Log.Error($"Cannot find item with ID: {product.Id}");
            return PurchaseProcessingResult.Pending;
        }

        // Must be read before the grant, which itself can make no-ads owned and would then
        // suppress the event for a first purchase. The one flag covers every non-consumable: if
        // the store delivers an owned starter pack again, the purchase is logged and completed,
        // but its gems are not added twice.
        var isOwnedAlready = item.ProductType == ProductType.NonConsumable && playerAccount.IsPurchasedNoAds.Value;
        if (FindGrant(item) is not { } grant)
        {
            Log.Error($"Cannot complete purchase item with ID: {product.Id}");
            return PurchaseProcessingResult.Pending;
        }

        PurchaseEvents.LogPurchaseSuccess(
            placement, product.Id, item.Name, PurchasableItemAnalyticsNaming.GetTypeName(item), product.IsoCurrencyCode ?? "",
            (float)product.LocalizedPrice, item.DefaultPriceInUSD);
        if (!isOwnedAlready)
        {
            grant();
            OnPurchaseCompletedEvent?.Invoke(item);
        }

        // Reached only after the grant, so an exception on the way does not report the purchase as
        // complete.
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string? message = null)
    {
        // Cancelling is the player's choice, so it leaves neither a warning nor an error event.
        if (reason == PurchaseFailureReason.UserCancelled)
            return;

        message ??= reason.ToString();
        Log.Warning($"Purchase failed {product}; {message}");
        if (TryGetItem(product.Id, out var item))
        {
            PurchaseEvents.LogPurchaseError(
                placement, message, product.Id, item.Name, product.IsoCurrencyCode ?? "", (float)product.LocalizedPrice,
                item.DefaultPriceInUSD);
        }
    }

    public void SyncNoAdsAdLoadingStatus()
    {
        // Read now, although the SDK may take the value later. No-ads granted in the meantime is
        // passed on by the sync that its own grant makes.
        var isNoAdsOwned = playerAccount.IsPurchasedNoAds.Value;
        Orvanta.InvokeAfterInitialize(() => AdsController.SetNoAdsState(isNoAdsOwned));
    }

    /// <summary>
    /// Returns the grant without running it, so ProcessPurchase can turn away an item type with no
    /// grant before it logs a success. A new item type needs an arm here, or its purchases stay
    /// pending.
    /// </summary>
    private Action? FindGrant(PurchasableItem item) => item switch
    {
        GemsConsumableItem gems => () => GrantGems(gems),
        TicketsConsumableItem tickets => () => ticketManager.AddTickets(tickets.TicketsAmount),
        PremiumRocketConsumableItem rockets => () => GrantPremiumRockets(rockets.RocketsAmount),
        StarterPackNonConsumableItem pack => () => GrantStarterPack(pack),
        NoAdsNonConsumableItem => OnPurchasedNoAds,
        NoAdsCoinsNonConsumableItem pack => () => GrantCoinPack(pack),
        _ => null,
    };

    private void GrantGems(GemsConsumableItem item)
    {
        playerAccount.Gems.Add(item.GemsAmount, false);
        // The placement, not the item, tells whether the pack was bought through its offer, and
        // only then is the offer of that size marked as purchased.
        if (placement.StartsWith(PurchasePlacements.GemPackOfferPrefix, StringComparison.Ordinal))
            playerAccount.MarkGemOfferPurchased(item.PackSize);
    }

    private void GrantPremiumRockets(int amount) =>
        playerAccount.PremiumRocketBoosterAmount.Value = Amounts.Plus(playerAccount.PremiumRocketBoosterAmount.Value, amount);

    private void GrantStarterPack(StarterPackNonConsumableItem item)
    {
        playerAccount.Gems.Add(item.GemsAmount, false);
        playerAccount.OnPurchasedStarterPack();
        SyncNoAdsAdLoadingStatus();
    }

    private void GrantCoinPack(NoAdsCoinsNonConsumableItem item)
    {
        OnPurchasedNoAds();
        playerAccount.Money.Add(item.CoinsAmount, false);
    }

    private void OnPurchasedNoAds()
    {
        playerAccount.OnPurchasedNoAds();
        SyncNoAdsAdLoadingStatus();
    }

    private bool TryGetItem(string productId, [NotNullWhen(true)] out PurchasableItem? item) =>
        (item = purchasableItemsCache.FirstOrDefault(candidate => candidate.ID == productId)) is not null;

    private StoreProduct? FindProduct(string id) => IsInitialized ? storeController!.FindProduct(id) : null;

    /// <summary>
    /// For price texts, a product that is known but not on sale counts as missing. InitiatePurchase
    /// uses FindProduct instead, which does not check this.
    /// </summary>
    private StoreProduct? FindAvailableProduct(string id) =>
        FindProduct(id) is { AvailableToPurchase: true } product ? product : null;
}
