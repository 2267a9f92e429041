using Pelk.Orlimo.Core.Di;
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
    private RoomSharedData roomSharedData = null!;

    private Hooks Hooks => field ??= new(this);

    public required AdRewardReceiverButton hammersAdRewardReceiverButton { get; init; }
    public int adHammersCount { get; init; } = 3;
    public required float hammersCooldownTime { get; init; }
    public required TimeredButton adHammerTimeredButton { get; init; }

    public required Button buyHammersButton { get; init; }
    public required CurrencyValue buyHammersPrice { get; init; }
    public int buyHammersCount { get; init; } = 3;

    public required AdRewardReceiverButton keysAdRewardReceiverButton { get; init; }
    public int adKeysCount { get; init; } = 3;
    public required float keysCooldownTime { get; init; }
    public required TimeredButton adKeysTimeredButton { get; init; }

    public required Button getRewardButton { get; init; }
    public required CurrencyValue rewardValue { get; init; }
    public required float rewardCooldownTime { get; init; }
    public required TimeredButton finalRewardTimeredButton { get; init; }

    public void SetRoomSharedData(RoomSharedData data)
    {
        roomSharedData = data;
        Hooks.On(data.onAnyUnlockTimeUpdate.AddListener, data.onAnyUnlockTimeUpdate.RemoveListener, UpdateAllTimers);
        UpdateAllTimers();
    }

    public void UpdateAllTimers()
    {
        adHammerTimeredButton.SetUnlockTime(roomSharedData.roomLocalData.LastHummerTime.AddMinutes(hammersCooldownTime));
        adKeysTimeredButton.SetUnlockTime(roomSharedData.roomLocalData.LastKeyTime.AddMinutes(keysCooldownTime));
        finalRewardTimeredButton.SetUnlockTime(roomSharedData.RepairData.FinalRewardTime.AddMinutes(rewardCooldownTime));
    }

    public void OnRewardResultHammers(bool isEarned) =>
        GrantForAd(isEarned, ItemType.Hammer, adHammersCount, () => roomSharedData.roomLocalData.UpdateLastHummerTime());

    public void OnRewardResultKeys(bool isEarned) =>
        GrantForAd(isEarned, ItemType.Key, adKeysCount, () => roomSharedData.roomLocalData.UpdateLastKeyTime());

    public void OnClickBuyHammers()
    {
        if (roomSharedData.Wallet.GetCurrencyValueByType(buyHammersPrice.CurrencyType) < buyHammersPrice.Amount)
            return;

        roomSharedData.Wallet.RemoveCurrencyByType(buyHammersPrice.CurrencyType, buyHammersPrice.Amount, TransactionSource.room);
        Grant(ItemType.Hammer, buyHammersCount, spentType: ItemType.Soft);
    }

    public void GetFinalReward()
    {
        roomSharedData.RepairData.UpdateFinalRewardTime();
        roomSharedData.roomLocalData.Save();
        Grant(rewardValue.CurrencyType, rewardValue.Amount, spentType: ItemType.None);
        roomSharedData.UpdateAllTimers();
    }

    protected override void OnCreate()
    {
        Hooks.On(hammersAdRewardReceiverButton.AddListener, hammersAdRewardReceiverButton.RemoveListener, OnRewardResultHammers);
        Hooks.On(keysAdRewardReceiverButton.AddListener, keysAdRewardReceiverButton.RemoveListener, OnRewardResultKeys);
        Hooks.On(h => buyHammersButton.OnClick += h, h => buyHammersButton.OnClick -= h, OnClickBuyHammers);
        Hooks.On(h => getRewardButton.OnClick += h, h => getRewardButton.OnClick -= h, GetFinalReward);

#pragma warning disable RS0030 // lives in a scene that no scope injects, so it asks the level starter
        var injector = GameStarterBehaviour.Instance!.Injector;
#pragma warning restore RS0030
        injector.Inject(hammersAdRewardReceiverButton);
        injector.Inject(keysAdRewardReceiverButton);
    }

    /// <param name="startCooldown">Stamps the time from which the button cools down.</param>
    private void GrantForAd(bool isEarned, ItemType type, int amount, Action startCooldown)
    {
        if (!isEarned)
            return;

        startCooldown();
        Grant(type, amount, spentType: ItemType.Ad);
        roomSharedData.UpdateAllTimers();
    }

    private void Grant(ItemType type, int amount, ItemType spentType)
    {
        roomSharedData.Wallet.AddCurrencyByType(type, amount, TransactionSource.room, spentType);
        roomSharedData.rewardQueue.EnqueueReward(new CustomRewardItem(amount, type));
    }
}
