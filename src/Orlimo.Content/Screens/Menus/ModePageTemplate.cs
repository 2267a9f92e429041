/*
 * Builds the main menu's two pages, each a circle with the bodyguard, a play and a boss button,
 * and a tab that leads to the page from its neighbour. Normal and Hard make their own circle
 * contents and tab, then pass them to Page, which adds the MainMenuState that MainMenuTemplate
 * scrolls through. The hard page also reacts to being locked: its HardModeButton raises OnLocked,
 * and the handler swaps the picture and greys both buttons. CircleSize, CircleY and PlayY keep the
 * layout of the two pages equal.
 */
using Pelk.Orlimo.Content.Gameplay.Outfits;
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Progress;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Badges;
using Pelk.Orlimo.Screens.Menus;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Content.Screens.Menus;

/// <summary>The main menu's pages: the bodyguard in a circle over the play button.</summary>
public static class ModePageTemplate
{
    private const float CircleSize = 256;
    /// <summary>
    /// Given to the state along with the circle, as the scale for a selected page. The circle
    /// itself is built at normal size.
    /// </summary>
    private const float SelectedScale = 1.2f;
    private const float CircleY = 6;
    private const float PlayY = -220;

    private static readonly MainMenuState.ColorData NormalColors = new(Theme.Sky, Theme.Navy, Theme.Navy);
    private static readonly MainMenuState.ColorData HardColors =
        new(Color.Hex(0xff7a55), Color.Hex(0x8a1f45), Color.Hex(0x551a48));

    public static MainMenuState Normal(GameContent content, PagedScroller scroller)
    {
        // The tab belongs to the page it leads to, not to the page it is seen from. This one goes
        // to page 0 and lies just past that page's right edge, so it shows while the hard page is
        // in view.
        var tab = EdgeTab("ToNormalMode", "ui/shield", Theme.Blue, side: -1, () => scroller.GoToPage(0));
        var circle = Circle(Bodyguard(content), NewLookBubble().At(104, 62));
        return Page("NormalMode", NormalColors, "menu_mode_normal", circle, tab, Buttons(GameMode.StandartMode, out _, out _));
    }

    public static MainMenuState Hard(GameContent content, PagedScroller scroller)
    {
        // The mirror image of the other tab: it goes to page 1 and lies past the left edge, so its
        // badge for new hard mode content is seen from the normal page.
        var tab = EdgeTab("ToHardMode", "ui/skull", Theme.Red, side: 1, () => scroller.GoToPage(1));
        tab.Containing(Badges.For(MarkerType.HardMode).At(-10, 52));
        var challenge = Node("Challenge",
            Flourishes.Glow(300, Theme.Yellow.WithAlpha(0.7f)),
            Icon("ui/skull", 52).At(-100, -72).Rotated(14).Bobbing(6),
            Icon("ui/skull", 52).At(100, -72).Rotated(-14).Bobbing(6, 1.1f),
            Bodyguard(content));
        // The locked picture is built alongside the challenge but starts inactive. The two share
        // the circle, and the OnLocked handler exchanges them.
        var padlock = Node("Locked",
            Patch(Theme.Ink.WithAlpha(0.35f), CircleSize / 2).Sized(CircleSize - 8, CircleSize - 8),
            Icon("ui/padlock", 116).At(0, 26).Bobbing(5),
            Gauges.FilledBar(170, 26, Theme.Yellow, out var gauge).At(0, -62)).Inactive();

        // The labels come back separately because each HardModeButton needs the text of its button
        // as well as the button.
        var buttons = Buttons(GameMode.HardMode, out var playText, out var bossText);
        var playLock = new HardModeButton { button = buttons.PlayButton, hardModeText = playText };
        // This handler paints both buttons, though it listens only to the lock of the play button.
        // The progress it receives goes directly into the gauge's fill.
        playLock.OnLocked += progress =>
        {
            gauge.FillAmount = progress;
            padlock.SetActive(true);
            challenge.SetActive(false);
            buttons.PlayButton.Painted(Theme.Grey);
            buttons.BossButton.Painted(Theme.Grey);
        };
        return Page("HardMode", HardColors, "menu_mode_hard", Circle(challenge, padlock), tab, buttons)
            .With(playLock, new HardModeButton { button = buttons.BossButton, hardModeText = bossText });
    }

    /// <summary>
    /// The title text is created here but not added to the page's node. MainMenuTemplate puts it in
    /// the shared title pill, and leaving that out would keep it off screen.
    /// </summary>
    private static MainMenuState Page(
        string name, MainMenuState.ColorData colors, string titleKey,
        Panel circle, Button tab, MainMenuState.ButtonData buttons) =>
        Node(name, circle, tab, buttons.PlayButton, buttons.BossButton).Sized(Screen.Width, Screen.Height).Add(new MainMenuState
        {
            Colors = colors,
            Instance = new MainMenuState.InstanceData(circle.Object, SelectedScale, Text(titleKey, 22, 226), [tab.Object]),
            Buttons = buttons,
        });

    private static MainMenuState.ButtonData Buttons(GameMode mode, out Label playText, out Label bossText)
    {
        const float Width = 296, Height = 98;
        playText = Text("menu_play", 48, Width - 40);
        bossText = Text("menu_boss");
        var play = RaisedButton("Play", Theme.Green, Width, Height, playText);
        // The boss button has the size and position of the play button and starts inactive, so the
        // two are meant to take turns in one place.
        var boss = PictureButton("Boss", Theme.Red, Icon("ui/skull", 0), bossText, Width, Height).Inactive();
        return new MainMenuState.ButtonData(
            mode, play.NeverGrey().At(0, PlayY).Pulsing(1.03f), boss.NeverGrey().At(0, PlayY).Pulsing());
    }

    private static Panel Circle(params IEnumerable<ISceneNode> children)
    {
        // A corner radius of half the size, 128 for 256, turns the square patch into a circle. The
        // locked veil in Hard uses the same radius at a size 8 smaller.
        var circle = Patch(Color.White.WithAlpha(0.16f), CircleSize / 2).Named("Circle")
            .Sized(CircleSize, CircleSize).At(0, CircleY);
        (circle.OutlineWidth, circle.OutlineColor) = (4, Color.White.WithAlpha(0.55f));
        return circle.Containing(children);
    }

    private static SceneObject Bodyguard(GameContent content) => Node("Bodyguard",
        Patch(Theme.Ink.WithAlpha(0.3f), 12).Sized(140, 24),
        MenuCharacterTemplate.Build(content, height: 206)).At(0, -120);

    /// <summary>Reaches in from the edge of the neighbouring page, so that it is plain that there is more to the side.</summary>
    private static Button EdgeTab(string name, string iconKey, Color color, int side, Action turn)
    {
        const float Width = 68, Size = 124;
        // The disc is 124 wide in a tap area of 68, so it is shifted by (124 - 68) / 2 = 28
        // towards the side. One edge meets the area's edge and the other 56 stick out over the
        // page the tab belongs to, off screen when the neighbour is in view.
        var disc = Box(color, Size / 2).Sized(Size, Size).At(side * (Size - Width) / 2, 0);
        // With side -1 the centre is half the screen plus 34 to the right, which puts the area's
        // near edge exactly on the page border. With side 1 the same holds on the left.
        return TapArea(name, disc, Icon(iconKey, 46).At(side * 4, 0).Pulsing(1.1f))
            .Sized(Width, Size).At(-side * (Screen.Width + Width) / 2, CircleY).Clicking(turn);
    }

    private static SceneObject NewLookBubble()
    {
        // Only the bubble is inactive, while the node around it stays active with the component
        // that holds the bubble as its innerImage.
        var bubble = Box(Color.White, 14).Sized(112, 36).Rotated(10).Containing(Text("menu_new_look", 16, 100).Plain()).Pulsing();
        return Node("NewLook", bubble.Inactive())
            .With(new CommonCustomNewContentMaker { MarkerType = MarkerType.CustomSkin, innerImage = bubble.Object });
    }
}
