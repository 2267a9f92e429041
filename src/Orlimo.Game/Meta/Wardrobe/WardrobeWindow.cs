using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.Menus;

namespace Pelk.Orlimo.Meta.Wardrobe;

/// <summary>The menu in which the player tries on and equips skins and caps.</summary>
public sealed class WardrobeWindow : MenuWindow
{
    [Inject] private readonly Inventory inventory = null!;
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;

    public required IReadOnlyList<CustomizationItemsLoader> ItemsLoaders { get; init; }
    public required Template<CustomizationItem> CustomizationItemPrefab { get; init; }
    public required IReadOnlyList<WardrobeItemDropper> WardrobeItemDroppers { get; init; }
    public required ItemHolder ItemHolder { get; init; }

    public override void Focus()
    {
        base.Focus();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Wardrobe);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var loader in ItemsLoaders)
            loader.Initialize(CustomizationItemPrefab);
    }

    protected override void OnStart()
    {
        var shared = new WardrobeItemDropper.SharedData(
#pragma warning disable PK0001 // save records are fetched by their class
            Profile.Require<WardrobeLocalData>(),
            inventory,
            Profile.Require<InventoryLocalData>(),
            Profile.Require<RouletteLocalData>(),
#pragma warning restore PK0001
            ItemHolder);
        foreach (var dropper in WardrobeItemDroppers)
            dropper.Initialize(_gameStarter.Injector, shared);
    }

    protected override MenuHeaderState GetHeaderState() => new WardrobeWindowHeaderState(this);
}
