using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Screens.Menus;

namespace Pelk.Orlimo.Meta.Wardrobe;

/// <summary>The menu in which the player tries on and equips skins and caps.</summary>
public sealed class WardrobeWindow : MenuWindow
{
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;
    [Inject] private readonly WardrobeLocalData _wardrobeRecord = null!;
    [Inject] private readonly InventoryLocalData _inventoryRecord = null!;
    [Inject] private readonly RouletteLocalData _rouletteRecord = null!;

    public required IReadOnlyList<CustomizationItemsLoader> ItemsLoaders { get; init; }
    public required Template<CustomizationItem> CustomizationItemPrefab { get; init; }
    public required IReadOnlyList<WardrobeItemDropper> WardrobeItemDroppers { get; init; }
    public required ItemHolder ItemHolder { get; init; }

    /// <summary>The character in view, whom the grids dress.</summary>
    public required RagdollReference Character { get; init; }

    public override void Focus()
    {
        base.Focus();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Wardrobe);
    }

    // The grids are built in the call that shows the window, as soon as it has the records.
    protected internal override void OnInjected()
    {
        base.OnInjected();
        foreach (var loader in ItemsLoaders)
            loader.Initialize(CustomizationItemPrefab, _inventoryRecord, Character);
    }

    protected override void OnStart()
    {
        var shared = new WardrobeItemDropper.SharedData(_wardrobeRecord, _inventory, _inventoryRecord, _rouletteRecord, ItemHolder);
        foreach (var dropper in WardrobeItemDroppers)
            dropper.Initialize(_gameStarter.Injector, shared);
    }

    protected override MenuHeaderState GetHeaderState() => new WardrobeWindowHeaderState(this);
}
