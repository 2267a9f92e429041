/*
 * Assembles the main menu from one page per game mode in a horizontal scroller, with a sky, title
 * pill and dock shared by the pages. ModePageTemplate builds each page as a MainMenuState, and the
 * window receives these states together with the shared parts. When the scroller reports a new
 * page, the handler in ModeProgress selects that mode, or shows a hint if the mode is locked. The
 * order of the states array is therefore also the page order and the order of the switcher's
 * modes.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Progress;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Monetisation.Purchasing;
using Pelk.Orlimo.Screens.Badges;
using Pelk.Orlimo.Screens.Menus;
using Pelk.Orlimo.Screens.Progress;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Content.Screens.Menus;

/// <summary>The main menu: the logo, the level bar, a page per mode and the dock of the other menus.</summary>
public static class MainMenuTemplate
{
    /// <summary>
    /// The visible height of the dock. The skyline in Sky is placed from it as well.
    /// </summary>
    private const float DockHeight = 190;

    public static MainMenuWindow Build(GameContent content)
    {
        // The layer starts empty because the pages need the scroller for their side tabs, and the
        // scroller needs the layer as its content. The pages are put in afterwards.
        var pages = Layer("Pages");
        var scroller = Layer("Modes", pages).With(new RectMask()).Add(new PagedScroller { Content = pages });
        // Normal has to stay at index 0 and Hard at 1, since the side tabs of the pages go to
        // those fixed page numbers.
        MainMenuState[] states = [ModePageTemplate.Normal(content, scroller), ModePageTemplate.Hard(content, scroller)];
        pages.Containing(states);

        var sky = Sky();
        // Each title is made with its page but lives in this shared pill. All start inactive, and
        // SharedData names the first one as the current title.
        var titlePill = Pill(250, 42).At(0, 168).Containing(states.Select(state => state.Instance.TitleText.Inactive()));
        // The box is twice as tall as the dock and centred on the bottom edge, so 190 of its 380
        // shows and its lower rounded corners stay off screen. The extra 16 in width pushes the
        // sides 8 beyond each edge.
        var dock = Box(Theme.Navy, 30).Named("Dock").Sized(Screen.Width + 16, DockHeight * 2).At(Anchor.Bottom, 0, 0);
        dock.BlocksPointer = true;
        var window = new MainMenuWindow
        {
            pageScroller = scroller,
            states = states,
            SharedData = new MainMenuState.SharedData(sky, titlePill, dock) { ModeTitle = states[0].Instance.TitleText },
        };
        // Both buttons of a page start play through the same method, so the window is not told
        // here which of them was clicked.
        foreach (var state in states)
        {
            state.Buttons.PlayButton.OnClick += window.Play;
            state.Buttons.BossButton.OnClick += window.Play;
        }

        return Frames.Window(window,
            sky,
            scroller,
            Logo().At(0, 346),
            ModeProgress(content, scroller, states).At(0, 252),
            titlePill,
            dock,
            DockButtons(window).At(Anchor.Bottom, 0, Theme.BannerHeight + 66));
    }

    // A page recolours the sky as a whole, so its gradient is a veil over a flat colour.
    private static Panel Sky()
    {
        var dusk = Color.Hex(0x2f2fc0);
        var veil = Patch(dusk.WithAlpha(0)).Stretched();
        // The veil keeps one hue and changes only its alpha, from 0 at the top to 0.55 at the
        // bottom, so any sky colour under it still shows.
        veil.BottomColor = dusk.WithAlpha(0.55f);
        // The centre lies at 190 + 100 = 290 and half the height is 130, so the lower edge is at
        // 160, tucked 30 behind the top of the dock.
        var skyline = Icon("ui/skyline", 0).Sized(Screen.Width, 260).At(Anchor.Bottom, 0, DockHeight + 100);
        var sky = Patch(Theme.Sky).Named("Sky").Stretched().With(new RectMask());
        return sky.Containing(
            veil, Flourishes.Rays(1200, Color.White.WithAlpha(0.16f)), skyline.Colored(Theme.Ink.WithAlpha(0.2f)));
    }

    private static Label Logo() => Literal("ORLIMO", 78).Colored(Theme.Yellow).Pulsing(1.03f, 1.4f);

    /// <summary>Turning a page makes its mode current. A locked mode never is, and shows a hint in place of the bar.</summary>
    private static SceneObject ModeProgress(GameContent content, PagedScroller scroller, MainMenuState[] states)
    {
        // The modes are taken from the states in order, so a page number can be passed straight to
        // SetGameModeByIndex.
        var switcher = new GameModeSwitcher { Modes = [.. states.Select(state => content.Mode(state.Buttons.GameMode))] };
        var levelBar = LevelBarTemplate.Build(content, switcher);
        var hint = Paragraph("menu_hard_locked_hint", 400, 70, 24).Inactive();
        scroller.OnPageChanged += page =>
        {
            // Only the hard page can count as locked, and only while its HardModeButton says so. A
            // page without that component is treated as open.
            bool isLocked = states[page].Buttons.GameMode == GameMode.HardMode
                && states[page].Object.Get<HardModeButton>() is { IsLocked: true };
            levelBar.Object.SetActive(!isLocked);
            hint.Object.SetActive(isLocked);
            // A locked page leaves the previous mode selected, so swiping there and back does not
            // change the current mode. The swipe sound is played in both cases.
            if (!isLocked)
                switcher.SetGameModeByIndex(page);
            content.SoundPlayer?.PlaySoundByKey(GameHelper.SoundNames.SWIPE);
        };
        return Node("Progress", levelBar, hint).With(switcher);
    }

    private static SceneObject DockButtons(MainMenuWindow window)
    {
        // Each mark is used twice: it is placed on its dock button, and NewContentMarkers holds
        // the same object to control it.
        SceneObject spinNews = Badges.Mark(), roomNews = Badges.Mark(), wardrobeNews = Badges.Mark();
        return Row(14,
                DockButton("Shop", "ui/shop", "menu_shop", window.ShowShopWindow).With(new ShowShopStateUpdater()),
                DockButton("Spin", "ui/spin", "menu_spin", window.ShowRouletteWindow).Containing(spinNews),
                DockButton("Rooms", "ui/rooms", "menu_rooms", window.ShowRoomWindow).Containing(roomNews),
                DockButton("Skins", "ui/skins", "menu_skins", window.ShowWardrobeWindow).Containing(wardrobeNews))
            .With(new NewContentMarkers { SpinMarker = spinNews, RoomMarker = roomNews, CustomMarker = wardrobeNews });
    }

    private static Button DockButton(string name, string iconKey, string textKey, Action open) =>
        RaisedButton(name, Theme.Blue, 114, 114, Icon(iconKey, 64).At(0, 14), Text(textKey, 21, 102).At(0, -33)).Clicking(open);
}
