namespace Pelk.Platform.Sdks.Store;

/// <summary>A store that charges nothing. It asks for a confirmation, and keeps a ledger of its own.</summary>
public sealed class StandInStore : IStoreSdk
{
    private const string LedgerFile = "store/ledger.json";
    private const string Currency = "USD";

    /// <summary>What it sells, by product id. The title of each is the text "store_product_" and its id.</summary>
    private static readonly Dictionary<string, decimal> Prices = new() { ["no_ads"] = 2.99m };

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductRequest> products) => Engine.Current.Post(() =>
    {
        var shelf = products.Select(Describe).ToList();
        if (shelf.Exists(product => product.IsForSale))
            new StandInCounter(listener, shelf, new PurchaseLedger(Path.Combine(Engine.Current.DataFolder, LedgerFile))).Open();
        else
            listener.OnInitializeFailed(StoreStartFailure.NothingForSale);
    });

    private static StoreProduct Describe(ProductRequest request) => new(request.Id, request.Type)
    {
        IsForSale = Prices.TryGetValue(request.Id, out decimal price),
        Price = price,
        IsoCurrencyCode = Currency,
    };
}
