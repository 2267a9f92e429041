/*
 * Builds one half of the wardrobe and opens or closes it. The constructor makes the tab button,
 * the grid with its loader, the caption and the free-item card, then hangs the page and the button
 * under Root. WardrobeTemplate makes two of these and has a tap call OpenInsteadOf, which closes
 * the other tab and opens its own. Neither tab records which one is open, so the two must be
 * switched as a pair.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Progress;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Wardrobe;

/// <summary>What the wardrobe has once for skins and once for caps: the tab, the grid, the caption and the free item.</summary>
internal sealed class WardrobeTab
{
    /// <summary>
    /// WardrobeTemplate also reads this to place the card behind the grid, so a change here moves
    /// both.
    /// </summary>
    public const float GridY = -238;

    private const float SideX = 132;

    private readonly SceneObject _page;
    private readonly TextMeshVisualChanger _captionLook = new() { DisabledColor = Theme.Pale.Shade(0.15f) };

    /// <param name="side">-1 for the left tab, 1 for the right.</param>
    public WardrobeTab(GameContent content, ItemType type, int side)
    {
        // The test is for Skin alone: any other type gets the caps icon and text.
        var (iconKey, textKey) = type == ItemType.Skin ? ("ui/skins", "wardrobe_skins") : ("ui/cap", "wardrobe_caps");
        var counter = Literal("", 20, 64).At(Anchor.Right, -42, 0);
        // Badge comes from a property initialiser, which runs before this body, so it is ready
        // here. With side at -1 and 1 the buttons sit at -131 and 131, which leaves 10 between two
        // that are 252 wide.
        Button = RaisedButton($"{type}Tab", Theme.Blue, 252, 66,
            Icon(iconKey, 42).At(Anchor.Left, 32, 0),
            Text(textKey, 26, 112).At(-8, 0).With(_captionLook),
            counter).At(side * 131, -18).Containing(Badge);

        // Five cells of 92, four gaps of 7 and a padding of 6 at either side make 500, which fits
        // the grid's width of 504.
        var cells = Node("Cells").With(new GridLayout { Columns = 5, CellSize = new Vector2(92, 106), Spacing = 7, Padding = 6 });
        var grid = Node($"{type}Grid", cells).Sized(504, 346).At(0, GridY)
            .With(new RectMask(), new ScrollView { Content = cells });
        Loader = new CustomizationItemsLoader
        {
            content = cells,
            itemType = type,
            itemHolder = content.ItemHolder,
            CounterText = counter,
        };
        Dropper = FreeItem(type, out var freeItem);

        // The loader and the countdown go on working while the page is hidden.
        _page = Layer("Page", grid, Caption(Loader).At(SideX, 290), freeItem.At(SideX, 130));
        // The button lies beside _page and not in it, so a closed tab can still be tapped.
        Root = Layer($"{type}s", _page, Button).With(Loader, Dropper, Dropper.Instance.GetItemTimer);
    }

    public SceneObject Root { get; }
    public Button Button { get; }
    public SceneObject Badge { get; } = Badges.Mark().At(Anchor.TopRight, -14, -2);
    public CustomizationItemsLoader Loader { get; }
    public WardrobeItemDropper Dropper { get; }

    public void OpenInsteadOf(WardrobeTab other)
    {
        other.SetOpen(false);
        SetOpen(true);
    }

    private static SceneObject Caption(CustomizationItemsLoader loader)
    {
        var name = Literal("", 30, 212).Colored(Theme.Yellow).At(0, 22);
        var state = Literal("", 20, 212).At(0, -18);
        // Both texts stay blank until the loader first reports a selection.
        loader.OnItemSelected += cell =>
        {
            name.Text = cell.ItemData.PrettyName(name.Object.Engine.Localizer);
            // The lock is tested before the rarity: an unlocked epic item reads wardrobe_equipped,
            // a locked one wardrobe_epic, and a locked item of another rarity wardrobe_locked.
            state.Key = !cell.IsLocked ? "wardrobe_equipped"
                : cell.ItemData.rareType == RareType.Epic ? "wardrobe_epic" : "wardrobe_locked";
            state.Color = cell.IsLocked ? Theme.Pale : Theme.Green;
        };
        return Card(240, 116, Theme.Navy).Containing(name, state);
    }

    private static WardrobeItemDropper FreeItem(ItemType type, out SceneObject panel)
    {
        var (textKey, marker) = type == ItemType.Skin
            ? ("wardrobe_free_skin", MarkerType.FreeSkin)
            : ("wardrobe_free_cap", MarkerType.FreeHat);
        var ad = AdButtons.AdButton($"Free{type}", "wardrobe_item", "wardrobe_get", 208, 72);
        var countdown = Literal("", 28, 140).At(22, -28).Containing(Icon("ui/clock", 42).At(-96, 0));
        // The ad button is added last, so while it is active its 208 by 72 covers the well of 208
        // by 64 and the countdown.
        panel = Card(240, 164).Containing(
            Icon("ui/gift", 46).At(-84, 46),
            Text(textKey, 24, 156).At(24, 46),
            Well(208, 64).At(0, -28),
            countdown,
            ad.At(0, -26).Containing(Badges.For(marker)));
        var timer = new GetItemTimer { visuals = [ad.Object], TimerText = countdown };
        return new WardrobeItemDropper { Instance = new WardrobeItemDropper.InstanceData(type, timer, ad, marker) };
    }

    private void SetOpen(bool isOpen)
    {
        _page.SetActive(isOpen);
        _captionLook.SetActiveVisual(isOpen);
        Button.Painted(isOpen ? Theme.Blue : Theme.Navy);
    }
}
