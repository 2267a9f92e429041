/*
 * Arranges pictures of the reward popup by putting rewards straight into the running game's
 * RewardQueue, so no level or crate has to be played. The shot without an ad takes another way,
 * through the room window.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Playtest.Shots;

/// <summary>The reward popup with each kind of reward, and the notice that there is no ad.</summary>
internal sealed class RewardShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Reward("reward-amount", queue => queue.EnqueueReward(new CustomRewardItem(250, ItemType.Soft))),
        Reward("reward-item", queue => queue.EnqueueReward(Item("hammer_5"))),
        Reward("reward-cap", queue =>
        {
            Item("cap_crown").SetHeaderOn();
            queue.EnqueueReward(Item("cap_crown"));
        }),
        Reward("reward-set", queue => queue.EnqueueReward(new RewardComplect(Item("skin_police"), Item("cap_police")))),
        new("no-ad", game =>
        {
            // The device goes offline only once the window is open, so it is the tap on KeysAd
            // that meets the missing connection.
            game.ReturnToMainMenu().OpenRoomWindow().Engine.Device.IsOnline = false;
            game.Tap("KeysAd").WaitForControl("NoAdOk");
        }),
    ];

    private static ItemData Item(string key) => GameContent.Current.Item(key);

    private static Shot Reward(string name, Action<RewardQueue> enqueue) => new(name, game =>
    {
        enqueue(game.ReturnToMainMenu().Find<RewardQueue>());
        // Queuing only hands over the reward; this run gives the popup time to appear.
        game.Run(1.1f);
    });
}
