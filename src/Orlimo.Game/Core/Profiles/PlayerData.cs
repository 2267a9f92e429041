using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>
/// An injectable front for the room and roulette records. Every change is saved. It holds the rules that both room screens
/// follow. A padlock or a hammer is paid before it changes the room: the wallet's file is written first, so that quitting
/// between the two writes costs the player a step and never gives one away. A grant that starts a cool-down saves the
/// cool-down before it pays, so that quitting in between never leaves the button open after a payment.
/// </summary>
public sealed class PlayerData : Component, IInjectable
{
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly RouletteLocalData _rouletteLocalData = null!;
    [Inject] private readonly RoomLocalData _roomLocalData = null!;

    private PlayerCurrencyValues Wallet => _inventory.CurrencyValues;

    /// <summary>Pays a key and takes off one of the room's padlocks. False without a key, or with no padlock left.</summary>
    public bool TryOpenPadlock(RoomType roomType, out int padlocksLeft)
    {
        padlocksLeft = GetRoomPadlocksRemains(roomType);
        if (padlocksLeft <= 0 || Wallet.GetCurrencyValueByType(ItemType.Key) <= 0)
            return false;

        Wallet.RemoveCurrencyByType(ItemType.Key, 1, TransactionSource.room);
        SaveRoomPadlocksRemains(roomType, --padlocksLeft);
        return true;
    }

    /// <summary>
    /// Pays a hammer and applies it to a piece of decor. False without a hammer, for a room that the record lacks, or once the
    /// piece has the <paramref name="needed"/> hammers.
    /// </summary>
    public bool TryApplyHammer(RoomType roomType, DecorType decorType, int needed, out int applied)
    {
        applied = GetRoomDecorHammersRemains(roomType, decorType);
        if (FindRoom(roomType) is null || applied >= needed || Wallet.GetCurrencyValueByType(ItemType.Hammer) <= 0)
            return false;

        Wallet.RemoveCurrencyByType(ItemType.Hammer, 1, TransactionSource.room);
        SaveRoomDecorHammersRemains(roomType, decorType, ++applied);
        return true;
    }

    /// <summary>
    /// Sells <paramref name="hammers"/> for the price. The room window sells to a wallet that holds the price; the older room
    /// scene only to one that holds more than the price, so that exactly the price is not enough there.
    /// </summary>
    public bool TryBuyHammers(CurrencyValue price, int hammers, bool needsMoreThanPrice)
    {
        int held = Wallet.GetCurrencyValueByType(price.CurrencyType);
        if (needsMoreThanPrice ? held <= price.Amount : held < price.Amount)
            return false;

        Wallet.RemoveCurrencyByType(price.CurrencyType, price.Amount, TransactionSource.room);
        Wallet.AddCurrencyByType(ItemType.Hammer, hammers, TransactionSource.room, ItemType.Soft);
        return true;
    }

    /// <summary>
    /// Pays the hammers of a watched ad and starts the hammer ads' cool-down, which every room shares. False, and nothing
    /// paid, when the ad was not watched to its end.
    /// </summary>
    public bool TryGrantAdHammers(bool isEarned, int hammers) =>
        TryGrantForAd(isEarned, ItemType.Hammer, hammers, _roomLocalData.UpdateLastHummerTime);

    /// <summary>As <see cref="TryGrantAdHammers"/>, for keys and the key ads' cool-down.</summary>
    public bool TryGrantAdKeys(bool isEarned, int keys) => TryGrantForAd(isEarned, ItemType.Key, keys, _roomLocalData.UpdateLastKeyTime);

    /// <summary>Pays a repaired room's recurring reward, and starts the room's own cool-down.</summary>
    public void CollectFinalReward(RoomType roomType, CurrencyValue reward)
    {
        SaveFinalRewardRoomTime(roomType);
        Wallet.AddCurrencyByType(reward.CurrencyType, reward.Amount, TransactionSource.room, ItemType.None);
    }

    /// <summary>-1 for a room that the record does not know.</summary>
    public int GetRoomPadlocksRemains(RoomType roomType) => FindRoom(roomType)?.PadlocksCount ?? -1;

    public void SaveRoomPadlocksRemains(RoomType roomType, int count) =>
        ChangeRoom(roomType, room => room.SetPadlocksCount(count));

    /// <summary>The hammers applied so far.</summary>
    public int GetRoomDecorHammersRemains(RoomType roomType, DecorType decorType) =>
        FindRoom(roomType) is { } room && room.TryGetHammersCount(decorType, out int count) ? count : 0;

    public void SaveRoomDecorHammersRemains(RoomType roomType, DecorType decorType, int count) =>
        ChangeRoom(roomType, room => room.SetCurrentHammersCount(decorType, count));

    public DateTime GetLastKeyRoomTime() => _roomLocalData.LastKeyTime;

    public DateTime GetLastHummerRoomTime() => _roomLocalData.LastHummerTime;

    public void SaveLastKeyRoomTime() => _roomLocalData.UpdateLastKeyTime();

    public void SaveLastHummerRoomTime() => _roomLocalData.UpdateLastHummerTime();

    public DateTime? GetFinalRewardRoomTime(RoomType roomType) => FindRoom(roomType)?.FinalRewardTime;

    public void SaveFinalRewardRoomTime(RoomType roomType) => ChangeRoom(roomType, room => room.UpdateFinalRewardTime());

    public bool IsFreeSpinAvailable() => _rouletteLocalData.FreeSpinAvailability;

    public int GetLastRoulettePoolIndex() => _rouletteLocalData.LastRoulettePoolIndex;

    public void SaveLastRoulettePoolIndex(int index) => _rouletteLocalData.SetLastRoulettePoolIndex(index);

    public void SaveLastTime() => _rouletteLocalData.UpdateLastRouletteSessionTime();

    public int? GetRoundSkinIndexInRoulette(string key) => _rouletteLocalData.TryGetItemIndex(key, out int index) ? index : null;

    public int? GetRoundCapIndexInRoulette(string key) => GetRoundSkinIndexInRoulette(key);

    public void SaveRoundSkinIndexInRoulette(string key, int index) => _rouletteLocalData.SetItemIndex(key, index);

    public void SaveRoundCapIndexInRoulette(string key, int index) => _rouletteLocalData.SetItemIndex(key, index);

    public void ClearRoundSkinIndexesInRoulette(IEnumerable<string> keys) => _rouletteLocalData.ClearItemsIndexes(keys);

    public void ClearRoundCapIndexesInRoulette(IEnumerable<string> keys) => _rouletteLocalData.ClearItemsIndexes(keys);

    /// <summary>Those of the keys that have been won.</summary>
    public string[] GetRoundSkins(IEnumerable<string> keys) => [.. keys.Where(_rouletteLocalData.IsUsedItem)];

    /// <inheritdoc cref="GetRoundSkins"/>
    public string[] GetRoundCaps(IEnumerable<string> keys) => GetRoundSkins(keys);

    public void SaveRoundSkins(IEnumerable<string> keys) => _rouletteLocalData.AddUsedItems(keys);

    public void SaveRoundCaps(IEnumerable<string> keys) => _rouletteLocalData.AddUsedItems(keys);

    public void ClearRoundSkins(IEnumerable<string> keys) => _rouletteLocalData.RemoveUsedItems(keys);

    public void ClearRoundCaps(IEnumerable<string> keys) => _rouletteLocalData.RemoveUsedItems(keys);

    private bool TryGrantForAd(bool isEarned, ItemType type, int amount, Action startCooldown)
    {
        if (!isEarned)
            return false;

        startCooldown();
        Wallet.AddCurrencyByType(type, amount, TransactionSource.room, ItemType.Ad);
        return true;
    }

    private RoomLocalData.RepairData? FindRoom(RoomType roomType) =>
        _roomLocalData.TryGetRepairData(roomType, out var room) ? room : null;

    private void ChangeRoom(RoomType roomType, Action<RoomLocalData.RepairData> change)
    {
        if (FindRoom(roomType) is not { } room)
            return;

        change(room);
        _roomLocalData.Save();
    }
}
