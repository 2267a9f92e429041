using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Core.Economy;

/// <summary>Picks the skin that is offered for progress through the levels.</summary>
public sealed class PlayerRewardProgressData : IInjectable
{
    private ItemHolder? _itemHolder;
    private Inventory? _inventory;

    /// <summary>Null when the player owns every skin that is not epic.</summary>
    public ItemData? TargetReward { get; private set; }

    /// <param name="injector">The level starter's.</param>
    public void Init(Injector injector)
    {
        _itemHolder = injector.GetInstance<ItemHolder?>();
        if (_itemHolder is null)
        {
            Log.Error("ItemHolder is null!");
            return;
        }

        _inventory = injector.GetInstance<Inventory?>();
        if (_inventory is null)
            Log.Error("Inventory is null!");
        else
            SetNextTargetSkinReward();
    }

    public void SetNextTargetSkinReward()
    {
        if (_itemHolder is null || _inventory is not { } inventory)
            return;

        var skins = _itemHolder.GetItemsByType(ItemType.Skin).ToList();
        ArrayUtilities.Shuffle(skins);
        TargetReward = skins.Find(skin =>
            skin is { rareType: not RareType.Epic, IsRoomReward: false } && !inventory.IsItemExists(skin.NameKey));
    }
}
