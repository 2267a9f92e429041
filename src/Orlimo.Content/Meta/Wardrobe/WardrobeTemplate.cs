/*
 * Puts the wardrobe window together from two WardrobeTabs, a character and a recipe for item
 * cells. Build wires each tab's button to open its own tab in place of the other and then to tell
 * the shared NewContentMarkers of the visit. The loaders, droppers and character go into the
 * WardrobeWindow as well as into the scene, so the window works on the same objects that are
 * shown.
 */
using Pelk.Orlimo.Content.Gameplay.Outfits;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Progress;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Meta.Wardrobe;
using Pelk.Orlimo.Screens.Badges;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Wardrobe;

/// <summary>The wardrobe: the bodyguard on a podium, over a tab of skins and a tab of caps.</summary>
public static class WardrobeTemplate
{
    public static WardrobeWindow Build(GameContent content)
    {
        var skins = new WardrobeTab(content, ItemType.Skin, side: -1);
        var caps = new WardrobeTab(content, ItemType.Cap, side: 1);
        var news = new NewContentMarkers { SkinMarker = skins.Badge, CapsMarker = caps.Badge };
        skins.Button.Clicking(() => skins.OpenInsteadOf(caps)).Clicking(news.MarkSkinsVisited);
        caps.Button.Clicking(() => caps.OpenInsteadOf(skins)).Clicking(news.MarkHatsVisited);
        // Sets the starting state of both tabs. It calls the tab directly and not through its
        // button, so opening the window does not mark the skins as visited.
        skins.OpenInsteadOf(caps);

        var character = MenuCharacterTemplate.Build(content, height: 262);
        var window = new WardrobeWindow
        {
            Character = character,
            ItemsLoaders = [skins.Loader, caps.Loader],
            WardrobeItemDroppers = [skins.Dropper, caps.Dropper],
            CustomizationItemPrefab = new Template<CustomizationItem>(() => Cell(content)),
            ItemHolder = content.ItemHolder,
        };
        // The card must come before the tabs to lie behind them. It is 372 high at -241 and the
        // grid 346 high at -238, which leaves a border of 10 above the grid and 16 below.
        return Frames.Window(window,
            Frames.Backdrop(Theme.Purple.Tint(0.25f), Theme.Royal),
            Podium(character).At(-122, 58),
            Card(524, 372, Theme.Navy).At(0, WardrobeTab.GridY - 3),
            skins.Root,
            caps.Root).With(news);
    }

    private static SceneObject Podium(RagdollReference character) => Node("Podium",
        Flourishes.Glow(400, Color.White.WithAlpha(0.55f)).At(0, 150),
        Box(Theme.Yellow.Shade(), 16).Sized(210, 34).At(0, -18),
        Box(Theme.Yellow, 14).Sized(210, 28).At(0, -6),
        character);

    private static CustomizationItem Cell(GameContent content)
    {
        var icon = Icon((Sprite?)null, 80);
        var epic = Box(Theme.Purple, 16).Stretched().Containing(Flourishes.Glow(96, Theme.Yellow.WithAlpha(0.7f)));
        var locked = Patch(Theme.Ink.WithAlpha(0.42f), 16).Stretched()
            .Containing(Icon("ui/padlock", 34).At(Anchor.BottomRight, -19, 21));
        // Its fill is clear, so only the outline set on the next line shows. It starts inactive
        // and is handed to the cell as a selected frame.
        var frame = Patch(Color.Clear, 18).Stretched(-1).Inactive();
        (frame.OutlineWidth, frame.OutlineColor) = (5, Theme.Yellow);
        var badge = Badges.Mark().At(Anchor.TopRight, -13, -13);

        // The order is back to front: the epic glow under the icon, the shade and padlock over it,
        // then the frame and the badge.
        var button = TapArea("Cell", Box(Theme.Blue.Tint(0.35f), 16).Stretched(), epic, icon, locked, frame, badge);
        var cell = button.Object.Add(new CustomizationItem
        {
            iconImage = icon,
            EpicMark = epic.Object,
            LockedForeground = locked.Object,
            selectedFrames = [frame.Object],
        });
        // ItemData is read at the tap, since it is not set while the cell is being built. With no
        // SoundPlayer the tap still selects, and SoundOf is not called.
        button.Clicking(cell.Select).Clicking(() => content.SoundPlayer?.PlaySoundByKey(SoundOf(cell.ItemData)));
        return cell.With(new CustomNewContentMaker
        {
            MarkerType = MarkerType.CustomSkin,
            innerImage = badge,
            CustomizationItem = cell,
            SelectSkinButton = button,
        });
    }

    /// <summary>
    /// Any type but Cap gets the skin sound.
    /// </summary>
    private static string SoundOf(ItemData item) =>
        item.ItemType == ItemType.Cap ? GameHelper.SoundNames.CHANGE_HAT : GameHelper.SoundNames.CHANGE_SKIN;
}
