/*
 * Checks the reward popups of the main menu: their order, what each one shows and names, and when
 * the end of the queue is announced. Tests enqueue items, sets and amounts in a running TestGame,
 * then collect the popups one by one while reading the RewardWindow, the visible texts and the
 * equipped items. The queue is a service of the current game, so the game must be created before
 * it is used.
 */
using Pelk.Orlimo.Content;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Screens.Rewards;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class RewardQueueTests
{
    private static RewardQueue Queue => Service<RewardQueue>();

    [Fact]
    public void SetsComeBeforeItemsAndAmountsAndTheEndIsAnnouncedOnce()
    {
        using var game = TestGame.AtMainMenu();
        // Records from before the first reward, so an announcement made too early would be
        // counted.
        var endings = Published<OnAllRewardsAcceptEvent>();
        // The amount goes in first and the set last, the opposite of the order expected from the
        // popups.
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));
        Queue.EnqueueReward(Item("cap_crown"));
        Queue.EnqueueReward(new RewardComplect(Item("skin_police"), Item("cap_police")));

        var set = game.WaitFor<RewardWindow>();
        Assert.Equal(("skin_police", "cap_police"), (Equipped(ItemType.Skin), Equipped(ItemType.Cap)));
        // A set is shown through the skin part alone, with the cap part off, although it also
        // holds a cap.
        Assert.Equal((true, false), (set.skinContent.IsActive, set.hatContent.IsActive));
        Queue.EnqueueReward(new CustomRewardItem(7, ItemType.Key));
        // Half a second lets the next popup take over before its parts are read.
        game.CollectReward().Run(0.5f);
        // The single cap takes the slot from the police cap that came with the set.
        Assert.Equal("cap_crown", Equipped(ItemType.Cap));
        Assert.Equal((false, true), (game.Find<RewardWindow>().skinContent.IsActive, game.Find<RewardWindow>().hatContent.IsActive));
        game.CollectReward().WaitForText("+3").CollectReward().WaitForText("+7");
        // Four rewards were queued and three collected, so the end is not due until the +7 is
        // collected too.
        Assert.Empty(endings);

        game.CollectReward().Run(0.5f);
        Assert.Single(endings);
    }

    [Fact]
    public void ADoubleClickCollectsOneReward()
    {
        using var game = TestGame.AtMainMenu();
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));
        Queue.EnqueueReward(new CustomRewardItem(7, ItemType.Key));

        var collect = game.WaitForControl("Collect");
        // The two taps come 0.15 seconds apart, and two more seconds let the next popup settle. If
        // both taps counted, the +7 would be gone by then.
        game.TapAt(collect).Run(0.15f).TapAt(collect).Run(2);

        Assert.True(game.Shows("+7"));
    }

    [Fact]
    public void ARewardThatCannotBeShownDoesNotHoldUpTheNext()
    {
        using var game = TestGame.AtMainMenu();
        Queue.EnqueueReward(new ItemData { NameKey = "gacha_key", ItemType = ItemType.GatchaKey });
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));

        game.WaitForText("+3");
        // The icon is checked as well as the text, so nothing of the skipped key reward may remain
        // in the window.
        Assert.Equal("ui/hammer", game.Find<RewardWindow>().CurrencyImage.Sprite?.Key);
    }

    [Fact]
    public void OnlyAPrizeThatAsksForItIsCongratulatedOn()
    {
        using var game = TestGame.AtMainMenu();
        var prize = new ItemData { NameKey = "prize_soft", ItemType = ItemType.Soft, Amount = 40 };
        // Sets the header on this one item; the two rewards are otherwise alike but for their name
        // and amount.
        prize.SetHeaderOn();
        // The plain gift comes first, so the missing header is checked before a popup that has
        // one.
        Queue.EnqueueReward(new ItemData { NameKey = "gift_soft", ItemType = ItemType.Soft, Amount = 30 });
        Queue.EnqueueReward(prize);

        game.WaitForText("+30");
        Assert.False(game.Shows("Congratulations!"));
        game.CollectReward().WaitForText("+40");
        Assert.True(game.Shows("Congratulations!"));
    }

    [Fact]
    public void ARewardThatComesDueInALevelIsDropped()
    {
        using var game = TestGame.AtMainMenu();
        CurrentUserPlace.SetCurrentPlace(UserPlace.Gameplay);
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));
        // Half a second passes with no window while the player's place is Gameplay.
        Assert.False(game.Run(0.5f).Has<RewardWindow>());

        CurrentUserPlace.SetCurrentPlace(UserPlace.MainMenu);
        // A fresh reward after the return shows that the queue still works and was not left
        // blocked by the dropped one.
        Queue.EnqueueReward(new CustomRewardItem(7, ItemType.Key));
        game.WaitForText("+7");
    }

    [Theory]
    [InlineData("en", "Officer + Police cap", "Crown", "Hammers")]
    [InlineData("es", "Policía + Gorra de policía", "Corona", "Martillos")]
    public void APopupNamesTheItemItShows(string language, string set, string cap, string hammers)
    {
        using var game = TestGame.AtMainMenu(options: new() { Language = language });
        // The enqueued order matches the order of showing, so the loop below can wait for the
        // names in turn.
        Queue.EnqueueReward(new RewardComplect(Item("skin_police"), Item("cap_police")));
        Queue.EnqueueReward(Item("cap_crown"));
        Queue.EnqueueReward(Item("hammer_5"));
        Queue.EnqueueReward(new CustomRewardItem(3, ItemType.Hammer));

        foreach (string name in new[] { set, cap, hammers })
        {
            game.WaitForText(name).Run(1);
            // A second has passed by now, so the texts are checked at rest. An empty result means
            // that no text was found at fault.
            Assert.Empty(game.CheckTexts());
            game.CollectReward();
        }

        game.WaitForText("+3");
        // "hammer_5" is an item and shows its name, whereas a bare amount of hammers shows only
        // "+3".
        Assert.DoesNotContain(hammers, game.VisibleTexts);
    }

    private static ItemData Item(string key) => GameContent.Current.Item(key);
}
