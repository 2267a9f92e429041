/*
 * Tests the wardrobe by driving a game from the main menu through the window's tabs, cells and
 * free-item buttons. Outfit reads the sprites on a puppet, either the one in the window, which
 * shows what is being tried on, or the one in the menu, which shows what is equipped. Cells,
 * IsOwned and KeyOf read the grids. The tests of the free items move the game's clock by hand to
 * pass the waiting time, and restarts show what is kept in the save.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Meta.Wardrobe;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Meta;

public sealed class WardrobeTests
{
    [Fact]
    public void AnOwnedItemIsEquippedAndALockedOneOnlyTriedOn()
    {
        // The robot and the pirate cap are owned, while the ninja and the bowler stay locked.
        // Tapping an owned item and then a locked one separates equipping from trying on.
        using var game = TestGame.AtMainMenu(() => Array.ForEach(["skin_robot", "cap_pirate"], Owned.AddItem));

        game.Tap("Skins").Tap("skin_robot").Tap("skin_ninja").Tap("CapTab").Tap("cap_pirate").Tap("cap_bowler");
        Assert.Equal(("characters/ninja/head", "caps/bowler"), Outfit(game, "WardrobeWindow"));

        // Back in the menu the puppet wears the owned pair again, so the locked items changed only
        // the window's puppet.
        game.Tap("Back").WaitForControl("Skins");
        Assert.Equal(("characters/robot/head", "caps/pirate"), Outfit(game, "NormalMode"));

        game.Restart().Tap("Skins");
        Assert.Equal(("characters/robot/head", "caps/pirate"), Outfit(game, "WardrobeWindow"));
        var cells = Cells(game, "SkinGrid");
        // A cell counts as selected only if all its frames are active, and exactly one cell may
        // be. After the restart this comes from the save.
        Assert.Equal(["skin_robot"], cells.Where(cell => cell.selectedFrames.All(frame => frame.IsActive)).Select(KeyOf));
        Assert.All(cells, cell => Assert.Equal(
            (cell.IsLocked, cell.ItemData.rareType == RareType.Epic), (cell.LockedForeground.IsActive, cell.EpicMark!.IsActive)));
        game.Tap("CapTab").Tap("empty_head_cap");
        // The empty cell takes the cap off, which shows as a part without a sprite.
        Assert.Equal(("characters/robot/head", null), Outfit(game, "WardrobeWindow"));
    }

    // The cells' sounds are wired as the window is built, and play on the run's own sound player.
    [Fact]
    public void TryingOnASkinAndACapSoundsEach()
    {
        using var game = TestGame.AtMainMenu();
        List<string> heard = [];
        game.Engine.Audio.ClipStarted += (_, clip) => heard.Add(clip.Key);

        game.Tap("Skins").Tap("skin_ninja").Tap("CapTab").Tap("cap_bowler");

        // Other clips may start during the taps, so only the keys with the change prefix are
        // compared, in the order they were heard.
        Assert.Equal(["ui/change_skin", "ui/change_hat"], heard.Where(key => key.StartsWith("ui/change_", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnAdGivesACapThatJoinsTheOwnedOnesAndLocksTheButtonForFourHours()
    {
        using var game = TestGame.AtMainMenu(() => Owned.AddItem("cap_wizard"));
        game.Tap("Skins").Tap("CapTab").Tap("FreeCap").WatchAd().CollectReward().Run(1);

        var cells = Cells(game, "CapGrid");
        // TakeWhile stops at the first locked cell, so this checks that owned caps stand at the
        // front, with the new one last. Comparing with Equipped also proves that the won cap is
        // put on at once.
        Assert.Equal(["empty_head_cap", "cap_wizard", Equipped(ItemType.Cap)], cells.TakeWhile(IsOwned).Select(KeyOf));
        // The count of 3 includes the empty cell. The four-hour timer has already run for a
        // moment, so it reads 03:59 and some seconds.
        Assert.True(game.Shows($"3/{cells.Count}") && game.Shows("03:59:"));

        // 239 of the 240 minutes pass, which leaves less than one, hence 00:00 and some seconds.
        // The restart shows that the wait is saved.
        game.Clock.Advance(TimeSpan.FromMinutes(239));
        game.Restart().Tap("Skins").Tap("CapTab").WaitForText("00:00:");
        Assert.False(game.CanTap("FreeCap"));

        // Skins have a wait of their own, so the skin button is offered while the cap button is
        // still locked. The last minute then frees the cap button.
        game.Tap("SkinTab").WaitForControl("FreeSkin");
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Tap("CapTab").WaitForControl("FreeCap");
    }

    [Fact]
    public void AnAdThatIsClosedEarlyGivesNothingAndCanBeTriedAgain()
    {
        using var game = TestGame.AtMainMenu();

        game.Tap("Skins").Tap("FreeSkin").CloseAd().WaitForControl("FreeSkin");

        // Just one skin is owned at the start, so a single owned cell means that the closed ad
        // gave nothing.
        Assert.Single(Cells(game, "SkinGrid"), IsOwned);
    }

    [Fact]
    public void TheButtonIsOfferedExactlyWhileTheDrawHasSomethingToGive()
    {
        using var game = TestGame.AtMainMenu();
        string[] common =
        [
            .. game.Find<Inventory>().ItemHolder.GetItemsByType(ItemType.Skin)
                .Where(skin => skin is { rareType: not RareType.Epic, IsRoomReward: false } && !Owned.HasItem(skin.NameKey))
                .Select(skin => skin.NameKey),
        ];
        // Marking all but the first candidate as used leaves the draw one possible result, which
        // makes the prize predictable and then leaves nothing to give.
        Profile.Require<RouletteLocalData>().AddUsedItems(common[1..]);

        game.Tap("Skins").Tap("FreeSkin").WatchAd().CollectReward();
        Assert.Equal(common[0], Equipped(ItemType.Skin));

        // Five hours are more than the four-hour wait, so the button can only be disabled because
        // the draw is empty.
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Run(2);
        Assert.False(game.Object("FreeSkin").Require<Button>().Interactable);
    }

    [Fact]
    public void TheWayBackToTheWardrobeOpensItOverTheMainMenuOnce()
    {
        using var game = TestGame.AtMainMenu();

        GameStarterBehaviour.Instance!.LoadWardrobeScene();
        game.Tap("CapTab").Tap("Back").WaitForControl("Skins");
        // The wardrobe was asked for once and has been shown, so going back a second time must not
        // open it again.
        GameStarterBehaviour.Instance.LoadBackScene();

        Assert.False(game.Run(1).Has<WardrobeWindow>());
    }

    private static List<CustomizationItem> Cells(TestGame game, string grid) =>
        game.Object(grid).GetAllInChildren<CustomizationItem>();

    private static bool IsOwned(CustomizationItem cell) => !cell.IsLocked;

    private static string? KeyOf(CustomizationItem cell) => cell.ItemData.NameKey;

    private static (string? Head, string? Cap) Outfit(TestGame game, string place) =>
        (SpriteOf(game.Object($"{place}/Puppet/head")), SpriteOf(game.Object($"{place}/Puppet/Cap")));

    /// <summary>
    /// Gives null when the part has no sprite, which is how a bare head is recognised.
    /// </summary>
    private static string? SpriteOf(SceneObject part) => part.Require<SpriteRenderer>().Sprite?.Key;
}
