namespace Pelk.Platform.Sdks.Store;

public enum AppStore
{
    Apple,
    GooglePlay,
    Samsung,
    Microsoft,
    Other,
}

/// <summary>The in-app purchasing service of the phone's store.</summary>
public interface IStoreSdk
{
    /// <summary>The listener learns later whether the store has opened.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductRequest> products);
}

/// <summary>An open store.</summary>
public interface IStoreCounter
{
    /// <summary>Null for a product that the app did not ask about.</summary>
    StoreProduct? FindProduct(string id);

    void BeginPurchase(StoreProduct product);

    void ConfirmPurchase(StoreProduct product);
}

/// <summary>What each store does in a way of its own.</summary>
public interface IStoreExtensions
{
    /// <summary>The store that an Android build was made for.</summary>
    AppStore AndroidStore { get; }

    /// <summary>Has the store report the lasting purchases to the listener again, then answers whether it could.</summary>
    void Restore(AppStore store, Action<bool>? onFinished);
}
