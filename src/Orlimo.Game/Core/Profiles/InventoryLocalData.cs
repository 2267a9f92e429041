using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>What the player owns and wears, and the amount of each currency.</summary>
public sealed class InventoryLocalData : LocalProfileData
{
    public const string DefaultSkinKey = "item_default_skin";

    private const string NoCapKey = GameHelper.PREFS_KEYS.EMPTY_HEAD_CAP_NAME;

    public event Action<ItemType, int>? OnItemValueChanged;
    public event Action<ItemType, string>? OnEquippedItemChanged;
    public event Action<string>? OnCustomizationItemAdded;

    [JsonIgnore] public IReadOnlySet<string> CustomizationItems => Owned;

    [JsonInclude, JsonPropertyName("customizationItems")]
    internal HashSet<string> Owned { get; set; } = [DefaultSkinKey, NoCapKey];

    [JsonInclude, JsonPropertyName("equippedItems")]
    internal Dictionary<ItemType, string> Equipped { get; set; } = new()
    {
        [ItemType.Skin] = DefaultSkinKey,
        [ItemType.Cap] = NoCapKey,
    };

    // A file without its amounts holds none: a new player's would be a gift.
    [JsonInclude, JsonPropertyName("itemValues")]
    internal Dictionary<ItemType, int> Amounts { get; set; } = [];

    public override void OnGenerate()
    {
        var fresh = new InventoryLocalData();
        (Owned, Equipped, Amounts) = (fresh.Owned, fresh.Equipped, StartingAmounts());
    }

    /// <summary>
    /// The default skin and cap are owned and a skin and a cap are worn in every profile: nothing takes them away. The amounts
    /// are left as they are, since a missing amount reads as none, and filling it would be a gift.
    /// </summary>
    public override IReadOnlyList<string> FillMissingDefaults()
    {
        var fresh = new InventoryLocalData();
        bool owned = fresh.Owned.Count(Owned.Add) > 0;
        return RecordDefaults.Named(("customizationItems", owned), ("equippedItems", Equipped.FillFrom(fresh.Equipped)));
    }

    /// <summary>
    /// No amount goes below 0 in play, and the screens show none that does. Every profile stores the currencies that a new one
    /// is given, so amounts without them were lost: they read as none, which is stored, rather than as a new player's gift.
    /// </summary>
    public override IReadOnlyList<string> BringIntoRange()
    {
        var negative = Amounts.Where(amount => amount.Value < 0).ToList();
        foreach (var (itemType, _) in negative)
            Amounts[itemType] = 0;
        ItemType[] lost = [.. StartingAmounts().Keys.Where(itemType => Amounts.TryAdd(itemType, 0))];
        return
        [
            .. negative.Select(amount => $"{amount.Key} {amount.Value}, which is read as 0"),
            .. lost.Length > 0 ? [$"itemValues without {string.Join(", ", lost)}, which are read as 0"] : Array.Empty<string>(),
        ];
    }

    private static Dictionary<ItemType, int> StartingAmounts() => new() { [ItemType.Key] = 1, [ItemType.Soft] = 2500 };

    public bool TryGetValue(ItemType itemType, out int value) => Amounts.TryGetValue(itemType, out value);

    /// <summary>A negative amount is stored as 0.</summary>
    public void SetValue(ItemType itemType, int value)
    {
        Amounts[itemType] = Math.Max(value, 0);
        OnItemValueChanged?.Invoke(itemType, Amounts[itemType]);
        Save();
    }

    public void AddValue(ItemType itemType, int addValue) =>
        SetValue(itemType, int.CreateSaturating((long)Amounts.GetValueOrDefault(itemType) + addValue));

    /// <summary>Stores the amounts as they are, and raises nothing.</summary>
    public void SetValues(IEnumerable<(ItemType ItemType, int Amount)> pairs)
    {
        foreach (var (itemType, amount) in pairs)
            Amounts[itemType] = amount;
        Save();
    }

    public bool TryGetEquippedItemName(ItemType itemType, [NotNullWhen(true)] out string? itemName) =>
        Equipped.TryGetValue(itemType, out itemName);

    public void SetEquippedItemName(ItemType itemType, string itemName)
    {
        Equipped[itemType] = itemName;
        Save();
        OnEquippedItemChanged?.Invoke(itemType, itemName);
    }

    public bool HasItem(string itemKey) => Owned.Contains(itemKey);

    /// <summary>Raises <see cref="OnCustomizationItemAdded"/> even for a key that is already owned.</summary>
    public void AddItem(string itemKey)
    {
        Owned.Add(itemKey);
        Save();
        OnCustomizationItemAdded?.Invoke(itemKey);
    }

    public void RemoveItem(string itemKey)
    {
        Owned.Remove(itemKey);
        Save();
    }
}
