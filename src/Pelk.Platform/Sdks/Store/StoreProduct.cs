namespace Pelk.Platform.Sdks.Store;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product that the app asks the store about.</summary>
public sealed record ProductRequest(string Id, ProductType Type);

/// <summary>A product as the store knows it.</summary>
public sealed record StoreProduct(string Id, ProductType Type)
{
    public string StoreSpecificId { get; init; } = Id;
    public bool IsForSale { get; init; }

    /// <summary>In the player's own currency.</summary>
    public decimal Price { get; init; }

    public string IsoCurrencyCode { get; init; } = "";

    /// <summary>Set on a product that comes with a purchase.</summary>
    public string? TransactionId { get; init; }

    /// <summary>
    /// Set on a purchase that the app confirmed before and that the store reports again, as a restore does: it shows what
    /// the player owns, and was not paid for again.
    /// </summary>
    public bool IsRestored { get; init; }
}
