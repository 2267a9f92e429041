/*
 * Builds one cell per item of a type and keeps the grid in step with the inventory record.
 * Initialize must come first: it fills the dictionary of cells, marks the equipped one, writes the
 * counter, and then listens to the record. A touched cell comes in through OnCellSelected, which
 * moves the selection and dresses the character. A change of equipment in the record only moves
 * the selection, and a newly added item unlocks its cell and moves it.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Outfits;

namespace Pelk.Orlimo.Meta.Wardrobe;

/// <summary>The wardrobe's grid of one item type: what the player owns first, then what is locked.</summary>
public sealed class CustomizationItemsLoader : Component
{
    /// <summary>The window's scope, which injects the cells.</summary>
    [Inject] private readonly Injector _scope = null!;

    private readonly Dictionary<string, CustomizationItem> customizationItems = [];
    private InventoryLocalData? _record;
    /// <summary>
    /// The one cell whose frames are on, or null until a cell is first selected. SelectItem alone
    /// changes it, so that the old frames go off.
    /// </summary>
    private CustomizationItem? currentSelectedItem;
    private SkinChangerBase? _skinChanger;
    private HatChangerBase? _hatChanger;

    /// <summary>Raised for a cell that the player touched, and for one whose item was equipped from elsewhere.</summary>
    public event Action<CustomizationItem>? OnItemSelected;

    public required SceneObject content { get; init; }
    public required ItemType itemType { get; init; }
    public required ItemHolder itemHolder { get; init; }
    public required Label CounterText { get; init; }

    /// <param name="character">The one to dress: the menu under the wardrobe has a character too, but this is the one in view.</param>
    public void Initialize(Template<CustomizationItem> cellTemplate, InventoryLocalData record, RagdollReference character)
    {
        _record = record;
        BuildCells(cellTemplate, _record);
        // This raises OnItemSelected, so a listener must be attached before Initialize to hear of
        // the first selection. It doesn't dress the character.
        if (EquippedItem(itemType) is { } equipped)
            TrySelectItem(equipped.NameKey);
        WriteCounter();
        Hooks.On(h => _record.OnEquippedItemChanged += h, h => _record.OnEquippedItemChanged -= h, OnEquippedItemChanged);
        Hooks.On(h => _record.OnCustomizationItemAdded += h, h => _record.OnCustomizationItemAdded -= h, OnItemAdded);
        TakeChangers(character);
    }

    protected override void OnDestroy()
    {
        // A touched locked cell dresses the character without being equipped, so closing the grid
        // puts the equipped skin and cap back on. Without a record EquippedItem gives null, and
        // Dress does nothing.
        Dress(EquippedItem(ItemType.Skin));
        Dress(EquippedItem(ItemType.Cap));
    }

    private void BuildCells(Template<CustomizationItem> cellTemplate, InventoryLocalData record)
    {
        var owned = record.CustomizationItems.Select(itemHolder.GetItemDataByKey).OfType<ItemData>();
        // Union keeps the first of equal items, so owned ones lead in the record's order and the
        // rest follow in the holder's. With C and A owned out of A, B, C, the cells run C, A, B.
        // OfType has already dropped keys for which the holder gave null.
        foreach (var item in owned.Where(item => item.ItemType == itemType).Union(itemHolder.GetItemsByType(itemType)))
        {
            var cell = cellTemplate.Instantiate(content);
            _scope.InjectScene([cell.Object]);
            cell.SetItem(item, record);
            cell.SetLockedStatus(!record.HasItem(item.NameKey));
            Hooks.On(h => cell.OnCustomizationItemSelected += h, h => cell.OnCustomizationItemSelected -= h, OnCellSelected);
            customizationItems[item.NameKey] = cell;
        }
    }

    private void TakeChangers(RagdollReference character)
    {
        _skinChanger = character.skinChanger;
        _hatChanger = _skinChanger.Object.Get<HatChangerBase>();
        if (_skinChanger is null)
            Log.Error("Can't find skin changer!");
        else if (_hatChanger is null)
            Log.Error("Can't find hat changer!");
    }

    private ItemData? EquippedItem(ItemType type) =>
        _record is not null && _record.TryGetEquippedItemName(type, out string? key) ? itemHolder.GetItemDataByKey(key) : null;

    /// <summary>
    /// A cap goes to the hat changer and any other type to the skin changer. A null item, or a
    /// changer that is missing or destroyed, leaves the character as it is.
    /// </summary>
    private void Dress(ItemData? item)
    {
        if (item is { ItemType: ItemType.Cap } && _hatChanger.Exists())
            _hatChanger.ChangeHat(item);
        else if (item is { ItemType: not ItemType.Cap } && _skinChanger.Exists())
            _skinChanger.ChangeSkin(item);
    }

    private void OnEquippedItemChanged(ItemType type, string key)
    {
        if (type == itemType)
            TrySelectItem(key);
    }

    private void OnCellSelected(CustomizationItem cell)
    {
        SelectItem(cell);
        Dress(cell.ItemData);
    }

    private void OnItemAdded(string key)
    {
        // The record reports items of all types, so a key without a cell here belongs to another
        // grid and is no error.
        if (!customizationItems.TryGetValue(key, out var cell))
            return;
        if (!cell.Exists())
        {
            Log.Error("Can't find added item!");
            return;
        }

        // Unlocking comes before the loop and the counter, as both go by IsLocked. If D is added
        // to A, B and the locked C, D, E, the order becomes A, B, D, C, E.
        cell.SetLockedStatus(false);
        cell.Object.SetParent(content);
        // Sending the locked cells to the end in their order leaves this one just before them.
        foreach (var locked in content.GetAllInChildren<CustomizationItem>().Where(other => other.IsLocked))
            locked.Object.SetParent(content);
        WriteCounter();
    }

    private void TrySelectItem(string key)
    {
        if (customizationItems.TryGetValue(key, out var cell))
            SelectItem(cell);
    }

    private void SelectItem(CustomizationItem cell)
    {
        // The old frames go off before the new ones go on, so selecting the same cell twice leaves
        // it marked.
        if (currentSelectedItem.Exists())
            currentSelectedItem.SetSelectState(false);
        currentSelectedItem = cell;
        cell.SetSelectState(true);
        OnItemSelected?.Invoke(cell);
    }

    /// <summary>
    /// Three unlocked cells out of twelve give "3/12".
    /// </summary>
    private void WriteCounter() =>
        CounterText.Text = $"{customizationItems.Values.Count(cell => !cell.IsLocked)}/{customizationItems.Count}";
}
