namespace Pelk.Orlimo.Core.Economy;

/// <summary>What the game makes of each item type, decided here alone.</summary>
public static class ItemKinds
{
    /// <summary>A skin or a cap: owned by its key, and worn.</summary>
    public static bool IsCustomization(this ItemType type) => type is ItemType.Skin or ItemType.Cap;

    /// <summary>
    /// An amount that the screens show and hand out as a currency: soft, hard, keys and hammers. Gacha keys and ads are not
    /// among them, although the wallet keeps them too.
    /// </summary>
    public static bool IsCurrency(this ItemType type) =>
        type is ItemType.Soft or ItemType.Hard or ItemType.Key or ItemType.Hammer;

    /// <summary>Kept in the wallet as an amount, rather than owned by key: every type but the outfits and None.</summary>
    public static bool IsKeptInWallet(this ItemType type) => !type.IsCustomization() && type != ItemType.None;
}
