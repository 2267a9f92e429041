using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>Knows the skin and the cap that each room gives, and dresses the scene's character in them.</summary>
public sealed class RoomSkinController : Component, IInjectable
{
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly ItemHolder _itemHolder = null!;

    private SkinChangerBase? _skinChanger;
    private HatChangerBase? _hatChanger;

    /// <summary>The scene's character, which shows the set on offer.</summary>
    public required RagdollReference Character { get; init; }

    public void Initialize() => (_skinChanger, _hatChanger) = (Character.skinChanger, Character.hatChanger);

    public ItemData GetSkin(RoomType roomType) => FindItem(ItemType.Skin, SetKeysOf(roomType).Skin);

    public ItemData GetHat(RoomType roomType) => FindItem(ItemType.Cap, SetKeysOf(roomType).Cap);

    public bool OwnsSetOf(RoomType roomType) =>
        _inventory.IsPlayerHasItem(SetKeysOf(roomType).Skin) && _inventory.IsPlayerHasItem(SetKeysOf(roomType).Cap);

    /// <summary>Changes only what the character shows.</summary>
    public void TryOn(ItemData skin, ItemData hat)
    {
        _skinChanger?.ChangeSkin(skin);
        _hatChanger?.ChangeHat(hat);
    }

    /// <summary>Gives the set to the player, who puts it on in the wardrobe.</summary>
    public void Equip(ItemData skin, ItemData hat)
    {
        _inventory.AddItem(skin.NameKey, TransactionSource.room, ItemType.None);
        _inventory.AddItem(hat.NameKey, TransactionSource.room, ItemType.None);
    }

    public static (string Skin, string Cap) SetKeysOf(RoomType roomType) => roomType switch
    {
        RoomType.Police => ("item_cyber_skin", "cyber_hat"),
        RoomType.Barracks => ("item_samurai_skin", "samuraired_hat"),
        _ => ("item_clown_skin", "clown_hat"),
    };

    private ItemData FindItem(ItemType type, string key) => _itemHolder.GetItemsByType(type).First(item => item.NameKey == key);
}
