using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Badges;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Wardrobe;

/// <summary>The button that gives a random skin or cap for an ad, and then cools down.</summary>
public sealed class WardrobeItemDropper : Component
{
    private SharedData _sharedData = null!;
    private RewardQueue rewardQueue = null!;
    private NewContentObserver? newContentObserver;

    public required InstanceData Instance { get; init; }

    public void Initialize(Injector injector, SharedData sharedData)
    {
        injector.Inject(Instance.AdRewardReceiverButton);
        rewardQueue = injector.GetInstance<RewardQueue>();
        newContentObserver = injector.GetInstance<NewContentObserver>();
        _sharedData = sharedData;
        sharedData.WardrobeLocalData.BoundTime(Instance.ItemType, TimeSpan.FromSeconds(Instance.SecondsToWait));
        Instance.GetItemTimer.Resolve(this, Instance, sharedData);
        Hooks.On(Instance.AdRewardReceiverButton.AddListener, Instance.AdRewardReceiverButton.RemoveListener, OnRewardResult);
        Instance.GetItemTimer.UpdateState();
    }

    public void UpdateState()
    {
        bool canGetItem = CanGetItem();
        if (canGetItem)
            Instance.AdRewardReceiverButton.Preload();
        Instance.AdRewardReceiverButton.Interactable = canGetItem;
    }

    public bool CanGetItem() => _sharedData.WardrobeLocalData.IsAvailable(Instance.ItemType) && ItemsOfType().Exists(CanBeGiven);

    private void OnRewardResult(bool received)
    {
        if (!received)
        {
            Log.Warning("Please watch ad to get item!");
            return;
        }

        var items = ItemsOfType();
        ArrayUtilities.Shuffle(items);
        if (items.Find(CanBeGiven) is { } item)
            Give(item);
        else
            Log.Error("Couldn't get any free item!");
    }

    // The cool-down is saved before the item, so that quitting in between cannot leave the button open after a gift.
    private void Give(ItemData item)
    {
        var wait = TimeSpan.FromSeconds(Instance.SecondsToWait);
        _sharedData.WardrobeLocalData.SetValue(Instance.ItemType, Clock.UtcNow.AddClamped(wait));
        _sharedData.Inventory.AddItem(item.NameKey, TransactionSource.ad, ItemType.Ad);
        Instance.GetItemTimer.UpdateState();
        rewardQueue.EnqueueReward(item);
        newContentObserver?.RemoveCommonContent(Instance.MarkerType);
    }

    private List<ItemData> ItemsOfType() => [.. _sharedData.ItemHolder.GetItemsByType(Instance.ItemType)];

    // The one test for both the button and the draw, so that a watched ad always pays. A room's reward is left to its room.
    private bool CanBeGiven(ItemData item) =>
        item is { rareType: not RareType.Epic, IsRoomReward: false }
        && !_sharedData.InventoryLocalData.HasItem(item.NameKey)
        && !_sharedData.RouletteLocalData.IsUsedItem(item.NameKey);

    /// <param name="MarkerType">The badge that taking the item clears.</param>
    public sealed record InstanceData(
        ItemType ItemType,
        GetItemTimer GetItemTimer,
        AdRewardReceiverButton AdRewardReceiverButton,
        MarkerType MarkerType,
        int SecondsToWait = 4 * 60 * 60);

    public sealed record SharedData(
        WardrobeLocalData WardrobeLocalData,
        Inventory Inventory,
        InventoryLocalData InventoryLocalData,
        RouletteLocalData RouletteLocalData,
        ItemHolder ItemHolder);
}
