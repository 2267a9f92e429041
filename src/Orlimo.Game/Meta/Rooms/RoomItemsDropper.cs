/*
 * Connects the room's ad, purchase and reward buttons to PlayerData, which decides on each ad
 * grant and purchase, and queues a popup for what was given. Ad grants and the recurring reward
 * also restart cool-downs: the shared event makes each listening room recompute its unlock times
 * from the saved ones. SetRoomSharedData must come before any click, because the handlers work on
 * the data it stores.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>
/// The buttons of a room that give keys, hammers and the recurring reward. Cool-downs are in minutes. The rules of what each
/// grant costs and pays are <see cref="PlayerData"/>'s, shared with the older room scene.
/// </summary>
public sealed class RoomItemsDropper : Component
{
    private RoomSharedData roomSharedData = null!;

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

    /// <summary>The maker of the room does this as soon as the room is made, before the buttons start.</summary>
    public void SetRoomSharedData(RoomSharedData data)
    {
        // Stored first, since the refresh below reads it. RepairData must be filled by now too,
        // which Room.Initialize does before this call.
        roomSharedData = data;
        Hooks.On(data.onAnyUnlockTimeUpdate.AddListener, data.onAnyUnlockTimeUpdate.RemoveListener, UpdateAllTimers);
        UpdateAllTimers();
    }

    public void UpdateAllTimers()
    {
        // The hammer and key times belong to the record that the rooms share, so a grant in one
        // room locks that button in the others; the final reward time is the room's own.
        adHammerTimeredButton.SetUnlockTime(After(roomSharedData.roomLocalData.LastHummerTime, hammersCooldownTime));
        adKeysTimeredButton.SetUnlockTime(After(roomSharedData.roomLocalData.LastKeyTime, keysCooldownTime));
        finalRewardTimeredButton.SetUnlockTime(After(roomSharedData.RepairData.FinalRewardTime, rewardCooldownTime));

        // A last time of 12:00 and a cool-down of 30 minutes unlock the button at 12:30.
        static DateTime After(DateTime from, float minutes) => from.AddClamped(TimeSpan.FromMinutes(minutes));
    }

    public void OnRewardResultHammers(bool isEarned)
    {
        // The ad's result is passed on as it is; without a grant there is no popup and the timers
        // stay as they are.
        if (roomSharedData.PlayerData.TryGrantAdHammers(isEarned, adHammersCount))
            ShowGrantAndRelock(ItemType.Hammer, adHammersCount);
    }

    public void OnRewardResultKeys(bool isEarned)
    {
        if (roomSharedData.PlayerData.TryGrantAdKeys(isEarned, adKeysCount))
            ShowGrantAndRelock(ItemType.Key, adKeysCount);
    }

    public void OnClickBuyHammers()
    {
        // Only the popup follows, as no cool-down is kept for purchases.
        if (roomSharedData.PlayerData.TryBuyHammers(buyHammersPrice, buyHammersCount, needsMoreThanPrice: false))
            roomSharedData.rewardQueue.EnqueueReward(new CustomRewardItem(buyHammersCount, ItemType.Hammer));
    }

    public void GetFinalReward()
    {
        // The reward is collected before the relock, which reads the saved times again.
        roomSharedData.PlayerData.CollectFinalReward(roomSharedData.RoomType, rewardValue);
        ShowGrantAndRelock(rewardValue.CurrencyType, rewardValue.Amount);
    }

    protected override void OnCreate()
    {
        // Hooking up before the shared data arrives works because the handlers read the field only
        // when they run.
        Hooks.On(hammersAdRewardReceiverButton.AddListener, hammersAdRewardReceiverButton.RemoveListener, OnRewardResultHammers);
        Hooks.On(keysAdRewardReceiverButton.AddListener, keysAdRewardReceiverButton.RemoveListener, OnRewardResultKeys);
        Hooks.On(h => buyHammersButton.OnClick += h, h => buyHammersButton.OnClick -= h, OnClickBuyHammers);
        Hooks.On(h => getRewardButton.OnClick += h, h => getRewardButton.OnClick -= h, GetFinalReward);
    }

    /// <summary>Queues the popup of a grant, and locks its button in every room of the window.</summary>
    private void ShowGrantAndRelock(ItemType type, int amount)
    {
        roomSharedData.rewardQueue.EnqueueReward(new CustomRewardItem(amount, type));
        // Goes through the shared event and not this component's own UpdateAllTimers, which would
        // refresh one room only.
        roomSharedData.UpdateAllTimers();
    }
}
