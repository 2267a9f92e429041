using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Outfits;

namespace Pelk.Orlimo.Meta.Wardrobe;

/// <summary>The wardrobe's grid of one item type: what the player owns first, then what is locked.</summary>
public sealed class CustomizationItemsLoader : Component
{
    private readonly Dictionary<string, CustomizationItem> _customizationItems = [];
    private InventoryLocalData? _record;
    private CustomizationItem? _currentSelectedItem;
    private SkinChangerBase? _skinChanger;
    private HatChangerBase? _hatChanger;

    private Hooks Hooks => field ??= new(this);

    /// <summary>Raised for a cell that the player touched, and for one whose item was equipped from elsewhere.</summary>
    public event Action<CustomizationItem>? OnItemSelected;

    public required SceneObject Content { get; init; }
    public required ItemType ItemType { get; init; }
    public required ItemHolder ItemHolder { get; init; }
    public required Label CounterText { get; init; }

    public void Initialize(Template<CustomizationItem> cellTemplate)
    {
        if (!Profile.TryGetData(out _record))
            return;

        BuildCells(cellTemplate, _record);
        if (EquippedItem(ItemType) is { } equipped)
            TrySelectItem(equipped.NameKey);
        WriteCounter();
        Hooks.On(_record, nameof(InventoryLocalData.OnEquippedItemChanged), OnEquippedItemChanged);
        Hooks.On(_record, nameof(InventoryLocalData.OnCustomizationItemAdded), OnItemAdded);
        FindChangers();
    }

    protected override void OnDestroy()
    {
        Dress(EquippedItem(ItemType.Skin));
        Dress(EquippedItem(ItemType.Cap));
    }

    private void BuildCells(Template<CustomizationItem> cellTemplate, InventoryLocalData record)
    {
        var owned = record.CustomizationItems.Select(ItemHolder.GetItemDataByKey).OfType<ItemData>();
        foreach (var item in owned.Where(item => item.ItemType == ItemType).Union(ItemHolder.GetItemsByType(ItemType)))
        {
            var cell = cellTemplate.Instantiate(Content);
            cell.SetItem(item);
            cell.SetLockedStatus(!record.HasItem(item.NameKey));
            Hooks.On(cell, nameof(CustomizationItem.OnCustomizationItemSelected), OnCellSelected);
            _customizationItems[item.NameKey] = cell;
        }
    }

    // The menu under the wardrobe has a character too, but the one to dress is the one in view.
    private void FindChangers()
    {
        _skinChanger = Object.GetInParents<WardrobeWindow>()?.Object.GetInChildren<SkinChangerBase>()
            ?? Engine.Scenes.Find<SkinChangerBase>();
        _hatChanger = _skinChanger?.Object.Get<HatChangerBase>();
        if (_skinChanger is null)
            Log.Error("Can't find skin changer!");
        else if (_hatChanger is null)
            Log.Error("Can't find hat changer!");
    }

    private ItemData? EquippedItem(ItemType type) =>
        _record is not null && _record.TryGetEquippedItemName(type, out string? key) ? ItemHolder.GetItemDataByKey(key) : null;

    private void Dress(ItemData? item)
    {
        if (item is { ItemType: ItemType.Cap } && _hatChanger.Exists())
            _hatChanger.ChangeHat(item);
        else if (item is { ItemType: not ItemType.Cap } && _skinChanger.Exists())
            _skinChanger.ChangeSkin(item);
    }

    private void OnEquippedItemChanged(ItemType type, string key)
    {
        if (type == ItemType)
            TrySelectItem(key);
    }

    private void OnCellSelected(CustomizationItem cell)
    {
        SelectItem(cell);
        Dress(cell.ItemData);
    }

    private void OnItemAdded(string key)
    {
        if (!_customizationItems.TryGetValue(key, out var cell))
            return;
        if (!cell.Exists())
        {
            Log.Error("Can't find added item!");
            return;
        }

        cell.SetLockedStatus(false);
        cell.Object.SetParent(Content);
        // Sending the locked cells to the end in their order leaves this one just before them.
        foreach (var locked in Content.GetAllInChildren<CustomizationItem>().Where(other => other.IsLocked))
            locked.Object.SetParent(Content);
        WriteCounter();
    }

    private void TrySelectItem(string key)
    {
        if (_customizationItems.TryGetValue(key, out var cell))
            SelectItem(cell);
    }

    private void SelectItem(CustomizationItem cell)
    {
        if (_currentSelectedItem.Exists())
            _currentSelectedItem.SetSelectState(false);
        _currentSelectedItem = cell;
        cell.SetSelectState(true);
        OnItemSelected?.Invoke(cell);
    }

    private void WriteCounter() =>
        CounterText.Text = $"{_customizationItems.Values.Count(cell => !cell.IsLocked)}/{_customizationItems.Count}";
}
