using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>
/// The buttons of a room that give keys, hammers and the recurring reward. Cool-downs are in minutes. A grant starts its
/// cool-down, which is saved, before it pays, so that quitting in between never leaves the button open after a payment.
/// </summary>
public sealed class RoomItemsDropper : Component
{
    private RoomSharedData _shared = null!;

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
        _shared = data;
        data.OnAnyUnlockTimeUpdate.AddListener(UpdateAllTimers);
        UpdateAllTimers();
    }

    public void UpdateAllTimers()
    {
        AdHammerTimeredButton.SetUnlockTime(_shared.RoomLocalData.LastHummerTime.AddMinutes(HammersCooldownTime));
        AdKeysTimeredButton.SetUnlockTime(_shared.RoomLocalData.LastKeyTime.AddMinutes(KeysCooldownTime));
        FinalRewardTimeredButton.SetUnlockTime(_shared.RepairData.FinalRewardTime.AddMinutes(RewardCooldownTime));
    }

    public void OnRewardResultHammers(bool isEarned) =>
        GrantForAd(isEarned, ItemType.Hammer, AdHammersCount, () => _shared.RoomLocalData.UpdateLastHummerTime());

    public void OnRewardResultKeys(bool isEarned) =>
        GrantForAd(isEarned, ItemType.Key, AdKeysCount, () => _shared.RoomLocalData.UpdateLastKeyTime());

    public void OnClickBuyHammers()
    {
        if (_shared.Wallet.GetCurrencyValueByType(BuyHammersPrice.CurrencyType) < BuyHammersPrice.Amount)
            return;

        _shared.Wallet.RemoveCurrencyByType(BuyHammersPrice.CurrencyType, BuyHammersPrice.Amount, TransactionSource.room);
        Grant(ItemType.Hammer, BuyHammersCount, spentType: ItemType.Soft);
    }

    public void GetFinalReward()
    {
        _shared.RepairData.UpdateFinalRewardTime();
        _shared.RoomLocalData.Save();
        Grant(RewardValue.CurrencyType, RewardValue.Amount, spentType: ItemType.None);
        _shared.UpdateAllTimers();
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

        startCooldown();
        Grant(type, amount, spentType: ItemType.Ad);
        _shared.UpdateAllTimers();
    }

    private void Grant(ItemType type, int amount, ItemType spentType)
    {
        _shared.Wallet.AddCurrencyByType(type, amount, TransactionSource.room, spentType);
        _shared.RewardQueue.EnqueueReward(new CustomRewardItem(amount, type));
    }
}
