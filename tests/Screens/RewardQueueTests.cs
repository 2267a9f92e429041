/*
 * Checks the order in which queued rewards pop up in the main menu, and what becomes of those that
 * cannot be shown. Tests put rewards into the RewardQueue taken from the game's injector, then
 * collect each popup and look at its text or at the equipped items. A TestGame has to exist first,
 * because the queue and the profile are read from the running game.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class RewardQueueTests
{
    private static RewardQueue Queue => GameContext.Injector.GetInstance<RewardQueue>();

    [Fact]
    public void SetsComeBeforeItemsAndAmountsAndTheEndIsAnnouncedOnce()
    {
        using var game = TestGame.AtMainMenu();
        int endings = 0;
        GameContext.Injector.GetInstance<EventBus>().Subscribe<OnAllRewardsAcceptEvent>(_ => endings++);
        // Queued in the reverse of the expected order, so plain first-in, first-out handling would
        // fail.
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));
        Queue.EnqueueReward(Item("cap_crown"));
        Queue.EnqueueReward(new RewardComplect(Item("skin_police"), Item("cap_police")));

        game.WaitFor<RewardWindow>();
        // The set is already worn while its window is open, before anything is collected.
        Assert.Equal(("skin_police", "cap_police"), (Equipped(ItemType.Skin), Equipped(ItemType.Cap)));
        // Joins while the set is showing. It comes after the +3, so amounts keep the order in
        // which they were queued.
        Queue.EnqueueReward(new CustomRewardItem(7, ItemType.Key));
        game.CollectReward();
        Assert.Equal("cap_crown", Equipped(ItemType.Cap));
        game.CollectReward().WaitForText("+3").CollectReward().WaitForText("+7");
        // The last popup is still open, so the end must not have been announced yet.
        Assert.Equal(0, endings);

        game.CollectReward().Run(0.5f);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void ADoubleClickCollectsOneReward()
    {
        using var game = TestGame.AtMainMenu();
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));
        Queue.EnqueueReward(new CustomRewardItem(7, ItemType.Key));

        var collect = game.WaitForControl("Collect");
        // The second tap lands 0.15 seconds after the first, on the same control. Had it counted
        // too, the +7 would have been collected unseen.
        game.TapAt(collect).Run(0.15f).TapAt(collect).Run(2);

        Assert.True(game.Shows("+7"));
    }

    [Fact]
    public void ARewardThatCannotBeShownDoesNotHoldUpTheNext()
    {
        using var game = TestGame.AtMainMenu();
        // This reward gets no popup; the queue has to pass over it to reach the +3.
        Queue.EnqueueReward(new ItemData { NameKey = "gacha_key", ItemType = ItemType.GatchaKey });
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));

        game.WaitForText("+3");
    }

    [Fact]
    public void ARewardThatComesDueInALevelIsDropped()
    {
        using var game = TestGame.AtMainMenu();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Gameplay);
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));
        Assert.False(game.Run(0.5f).Has<RewardWindow>());

        CurrentUserPlace.SetCurrentPlace(UserPlace.MainMenu);
        // Only the +7 is awaited here: the reward refused during the level must not stand in its
        // way.
        Queue.EnqueueReward(new CustomRewardItem(7, ItemType.Key));
        game.WaitForText("+7");
    }

    private static ItemData Item(string key) => GameContent.Current.Item(key);

    /// <summary>
    /// Null when the slot holds nothing, so an empty slot fails a comparison instead of throwing.
    /// </summary>
    private static string? Equipped(ItemType slot) =>
        Profile.Require<InventoryLocalData>().TryGetEquippedItemName(slot, out string? key) ? key : null;
}
