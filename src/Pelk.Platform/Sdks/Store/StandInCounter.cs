namespace Pelk.Platform.Sdks.Store;

internal sealed class StandInCounter(IStoreListener listener, List<StoreProduct> shelf, PurchaseLedger ledger)
    : IStoreCounter, IStoreExtensions
{
    private PurchaseSheet? _sheet;

    public AppStore AndroidStore => AppStore.GooglePlay;

    public void Open()
    {
        // The listener needs the store in hand before old purchases arrive, as it may confirm them
        // through it.
        listener.OnInitialized(this, this);
        Report(entry => !entry.IsConfirmed);
    }

    public StoreProduct? FindProduct(string id) => shelf.Find(product => product.Id == id);

    public void BeginPurchase(StoreProduct product)
    {
        if (_sheet is { IsDismissed: false })
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.PurchaseUnderWay);
            return;
        }

        _sheet = new PurchaseSheet(product, isConfirmed =>
        {
            if (isConfirmed)
                Sell(product);
            else
                listener.OnPurchaseFailed(product, PurchaseFailure.UserCancelled);
        });
        _sheet.Present();
    }

    public void ConfirmPurchase(StoreProduct product)
    {
        var purchase = ledger.Entries.FirstOrDefault(entry => entry.TransactionId == product.TransactionId);
        // An unknown or already confirmed transaction leaves the ledger untouched.
        if (purchase is { IsConfirmed: false })
            ledger.TryRecord(purchase with { IsConfirmed = true });
    }

    public void Restore(AppStore store, Action<bool>? onFinished) => Engine.Current.Post(() =>
    {
        Report(IsLasting);
        onFinished?.Invoke(true);
    });

    /// <summary>
    /// False also for an entry whose product is not on the shelf.
    /// </summary>
    private bool IsLasting(PurchaseLedger.Entry entry) => FindProduct(entry.ProductId) is { Type: not ProductType.Consumable };

    // A lasting product is sold once; buying it again hands over the first purchase.
    private void Sell(StoreProduct product)
    {
        var purchase = ledger.Entries.FirstOrDefault(entry => entry.ProductId == product.Id && IsLasting(entry))
            ?? new PurchaseLedger.Entry(product.Id, $"stand-in-{ledger.Entries.Count + 1}", IsConfirmed: false);
        if (ledger.TryRecord(purchase))
            Report(entry => entry == purchase);
        else
            listener.OnPurchaseFailed(product, PurchaseFailure.PurchasingUnavailable);
    }

    private void Report(Func<PurchaseLedger.Entry, bool> which)
    {
        // Copied first, because confirming a purchase rewrites the ledger's list during the loop.
        foreach (var entry in ledger.Entries.Where(which).ToList())
        {
            if (FindProduct(entry.ProductId) is not { } product)
                continue;

            // A confirmed entry goes out as restored, an unconfirmed one as new.
            var bought = product with { TransactionId = entry.TransactionId, IsRestored = entry.IsConfirmed };
            if (listener.ProcessPurchase(bought) == PurchaseHandling.Complete)
                ConfirmPurchase(bought);
        }
    }
}
