using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The buttons of a room that give keys, hammers and the recurring reward. Cool-downs are in minutes.</summary>
public sealed class RoomItemsDropper : Component
{
    private RoomSharedData roomSharedData = null!;

    public required AdRewardReceiverButton HammersAdRewardReceiverButton { get; init; }
    public int AdHammersCount { get; init; } = 3;
    public required float HammersCooldownTime { get; init; }
    public required TimeredButton AdHammerTimeredButton { get; init; }

    public required Button BuyHammersButton { get; init; }
    public required CurrencyValue BuyHammersPrice { get; init; }
    public int BuyHammersCount { get; init; } = 3;

    public required AdRewardReceiverButton KeysAdRewardReceiverButton { get; init; }
    public int AdKeysCount { get; init; } = 3;
    public required float KeysCooldownTime { get; init; }
    public required TimeredButton AdKeysTimeredButton { get; init; }

    public required Button GetRewardButton { get; init; }
    public required CurrencyValue RewardValue { get; init; }
    public required float RewardCooldownTime { get; init; }
    public required TimeredButton FinalRewardTimeredButton { get; init; }

    public void SetRoomSharedData(RoomSharedData data)
    {
        roomSharedData = data;
        data.OnAnyUnlockTimeUpdate.AddListener(UpdateAllTimers);
        UpdateAllTimers();
    }

    public void UpdateAllTimers()
    {
        AdHammerTimeredButton.SetUnlockTime(roomSharedData.RoomLocalData.LastHummerTime.AddMinutes(HammersCooldownTime));
        AdKeysTimeredButton.SetUnlockTime(roomSharedData.RoomLocalData.LastKeyTime.AddMinutes(KeysCooldownTime));
        FinalRewardTimeredButton.SetUnlockTime(roomSharedData.RepairData.FinalRewardTime.AddMinutes(RewardCooldownTime));
    }

    public void OnRewardResultHammers(bool isEarned) =>
        GrantForAd(isEarned, ItemType.Hammer, AdHammersCount, () => roomSharedData.RoomLocalData.UpdateLastHummerTime());

    public void OnRewardResultKeys(bool isEarned) =>
        GrantForAd(isEarned, ItemType.Key, AdKeysCount, () => roomSharedData.RoomLocalData.UpdateLastKeyTime());

    public void OnClickBuyHammers()
    {
        if (roomSharedData.Wallet.GetCurrencyValueByType(BuyHammersPrice.CurrencyType) < BuyHammersPrice.Amount)
            return;

        roomSharedData.Wallet.RemoveCurrencyByType(BuyHammersPrice.CurrencyType, BuyHammersPrice.Amount, TransactionSource.room);
        Grant(ItemType.Hammer, BuyHammersCount, spentType: ItemType.Soft);
    }

    public void GetFinalReward()
    {
        Grant(RewardValue.CurrencyType, RewardValue.Amount, spentType: ItemType.None);
        roomSharedData.RepairData.UpdateFinalRewardTime();
        roomSharedData.UpdateAllTimers();
        roomSharedData.RoomLocalData.Save();
    }

    protected override void OnCreate()
    {
        HammersAdRewardReceiverButton.AddListener(OnRewardResultHammers);
        KeysAdRewardReceiverButton.AddListener(OnRewardResultKeys);
        BuyHammersButton.OnClick += OnClickBuyHammers;
        GetRewardButton.OnClick += GetFinalReward;

        var injector = GameStarterBehaviour.Instance!.Injector;
        injector.Inject(HammersAdRewardReceiverButton);
        injector.Inject(KeysAdRewardReceiverButton);
    }

    /// <param name="startCooldown">Stamps the time from which the button cools down.</param>
    private void GrantForAd(bool isEarned, ItemType type, int amount, Action startCooldown)
    {
        if (!isEarned)
            return;

        Grant(type, amount, spentType: ItemType.Ad);
        startCooldown();
        roomSharedData.UpdateAllTimers();
    }

    private void Grant(ItemType type, int amount, ItemType spentType)
    {
        roomSharedData.Wallet.AddCurrencyByType(type, amount, TransactionSource.room, spentType);
        roomSharedData.RewardQueue.EnqueueReward(new CustomRewardItem(amount, type));
    }
}
