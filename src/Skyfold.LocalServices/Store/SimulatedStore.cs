using System.Globalization;

namespace Skyfold.LocalServices;

/// <summary>
/// A store that charges nothing. Its ledger is saved with the player's progress, so a paid transaction is either still owed
/// or granted, and never both.
/// </summary>
public sealed class SimulatedStore() : SimulatedService(Name), IStore
{
    public const string Name = "store";

    private const string LedgerKey = "SimulatedStoreLedger";
    private const float ConnectSeconds = 0.6f;
    private const float PaymentSeconds = 0.5f;
    private const decimal ReaisPerDollar = 5;

    private readonly Dictionary<string, (PurchasableItem Item, StoreProduct Product)> catalogue = [];

    private Ledger ledger = new();
    private IStoreListener listener = null!;
    private bool isBusy;

    public void Connect(IReadOnlyCollection<PurchasableItem> items, IStoreListener storeListener)
    {
        Journal.Record("connect", ("products", items.Count));
        listener = storeListener;
        ledger = SaveFile.Load(LedgerKey, new Ledger());
        foreach (var item in items)
            catalogue[item.ID] = (item, Price(item));
        Answer(OnConnected, ConnectSeconds);
    }

    public StoreProduct? FindProduct(string id) => catalogue.GetValueOrDefault(id).Product;

    /// <summary>One purchase at a time: a second request while the dialog is up is dropped.</summary>
    public void InitiatePurchase(string id)
    {
        if (isBusy)
            return;

        Journal.Record("initiatePurchase", ("product", id));
        if (!catalogue.TryGetValue(id, out var entry) || Assets.Load<StoreDialog>(StoreDialog.AssetName) is not { } template)
        {
            Answer(() => Fail(ProductOf(id), PurchaseFailureReason.ProductUnavailable));
            return;
        }

        isBusy = true;
        var dialog = Scene.Instantiate(template);
        dialog.Show(entry.Item, entry.Product, isConfirmed => OnChosen(dialog, entry.Item, isConfirmed));
    }

    private static StoreProduct Price(PurchasableItem item)
    {
        var dollars = (decimal)item.DefaultPriceInUSD;
        var (price, code, culture) = Application.SystemCulture.Name == "pt-BR"
            ? (decimal.Floor(dollars * ReaisPerDollar) + 0.90m, "BRL", "pt-BR")
            : (dollars, "USD", "en-US");
        return new StoreProduct(item.ID, price, price.ToString("C", CultureInfo.GetCultureInfo(culture)), code);
    }

    private StoreProduct ProductOf(string id) => FindProduct(id) ?? new StoreProduct(id, 0, "", null, AvailableToPurchase: false);

    private void OnConnected()
    {
        if (!IsReachable)
        {
            Journal.Record("connectFailed");
            return;
        }

        listener.OnInitialized();
        foreach (var id in ledger.Owed.ToArray())
            Deliver(id);
    }

    private async void OnChosen(StoreDialog dialog, PurchasableItem item, bool isConfirmed)
    {
        var failure = FailureOf(item, isConfirmed);
        if (failure is null)
        {
            Journal.Record("paid", ("product", item.ID));
            ledger.Owed.Add(item.ID);
            if (item.ProductType == ProductType.NonConsumable)
                ledger.Owned.Add(item.ID);
            SaveFile.Save(LedgerKey, ledger);
        }

        // The dialog stays a moment, so that the second half of a double click does not start another purchase.
        await Clock.Delay(TimeSpan.FromSeconds(isConfirmed ? PaymentSeconds : 0));
        dialog.Object.Destroy();
        isBusy = false;
        Answer(failure is { } reason ? () => Fail(ProductOf(item.ID), reason) : () => Deliver(item.ID));
    }

    private PurchaseFailureReason? FailureOf(PurchasableItem item, bool isConfirmed) =>
        !isConfirmed ? PurchaseFailureReason.UserCancelled
        : !Application.IsOnline ? PurchaseFailureReason.PurchasingUnavailable
        : ledger.Owned.Contains(item.ID) ? PurchaseFailureReason.DuplicateTransaction
        : Outcome is not (Outcome.Success or Outcome.Silence) ? PurchaseFailureReason.PaymentDeclined
        : null;

    private void Deliver(string id)
    {
        var result = listener.ProcessPurchase(ProductOf(id));
        Journal.Record("deliver", ("product", id), ("result", result));
        if (result == PurchaseProcessingResult.Pending)
            return;

        ledger.Owed.Remove(id);
        SaveFile.Save(LedgerKey, ledger);
    }

    private void Fail(StoreProduct product, PurchaseFailureReason reason)
    {
        Journal.Record("purchaseFailed", ("product", product.Id), ("reason", reason));
        listener.OnPurchaseFailed(product, reason);
    }

    private sealed class Ledger
    {
        /// <summary>Paid for, and not yet granted by the game.</summary>
        public List<string> Owed { get; } = [];

        public HashSet<string> Owned { get; } = [];
    }
}
