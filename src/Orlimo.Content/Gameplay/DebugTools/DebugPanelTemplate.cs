/*
 * Builds the debug overlay: a small tab, the panel that it opens, a strip of labels and a screen
 * for when no levels are left. CheatActivator shows and hides the panel, and the other cheat
 * components on the same root act on the objects handed to them. Buttons that leave the scene also
 * call Close, so the panel does not stay open. The level picker is generated from the packs in the
 * game mode settings, with one tab and one page of buttons per pack.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Meta.OlderRooms;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Gameplay.Cheats;
using Pelk.Orlimo.Gameplay.DebugTools;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Gameplay.DebugTools;

/// <summary>A tab at the screen's edge and the panel that it opens. Only developers read it, so it is in English.</summary>
internal static class DebugPanelTemplate
{
    private const int CanvasOrder = 500;

    /// <param name="isLevel">
    /// In a level the tab sits in the bar between pause and the level's number, which levels and their windows leave clear. In the
    /// menu it sits under the settings button, where only the main page has nothing, so it shows only there.
    /// </param>
    public static SceneObject Build(GameContent content, bool isLevel)
    {
        var root = new SceneObject("DebugTools").With(new Canvas { Order = CanvasOrder });
        // The panel is created empty because the activator needs it, while the panel's buttons
        // need the activator through Close. It is filled once both exist.
        var (panel, done) = (Layer("DebugPanel"), DoneScreen());
        var overlay = Patch(Theme.Ink.WithAlpha(0.6f), 12).Named("DebugLabels").Sized(520, 80)
            .At(Anchor.Bottom, 0, Theme.BannerHeight + 44).Containing(Labels());
        var activator = root.Add(new CheatActivator { cheatsHolder = panel });
        var labels = root.Add(new CheatToggleGameplayHud { Objects = [overlay.Object] });
        var hud = root.Add(new CheatToggleMainPanel());
        root.Add(new NoLevelsDebugController
        {
            AppSettings = content.Config<AppSettings>("app"),
            DoneScreenRoot = done,
        });

        void Close() => activator.ToggleCheats(false);
        panel.Containing(Frames.Dim(0.85f), Frames.TitledCard(516, 780, Frames.Ribbon(Literal("Debug", 36), width: 260),
            IconButton("CloseDebug", "ui/close", Close, Theme.Red, 52).At(Anchor.TopRight, -30, -14),
            Well(492, 84).At(0, 298).Containing(Labels()),
            LevelPicker(content, Close).At(0, 214),
            Row(12,
                Tool("DebugOlderRoom", "Older rooms", Close).With(new OpenSceneBtnDebug { SceneName = OlderRoomScene.Name }),
                Tool("DebugProgressMenu", "Progress menu", Close).With(new OpenSceneBtnDebug { SceneName = "ProgressMenu" }))
                .At(0, -136),
            Row(12,
                Tool("DebugToggleLabels", "Labels on/off", labels.Toggle),
                Tool("DebugToggleHud", "HUD on/off", hud.Toggle)).At(0, -202),
            Row(12,
                SceneButton(GameHelper.SceneType.Room, Close),
                SceneButton(GameHelper.SceneType.Roulette, Close),
                Tool("DebugCurrentLevel", "Play level", Close, Theme.Green, 148).With(new GameStarterRunCurrentLvlBtnDebug()))
                .At(0, -274),
            Literal("Keys: E opens the crates, R adds a crate key", 18, 480).Colored(Theme.Pale).At(0, -338)).At(0, 10));

        var tab = Tool("Debug", "DBG", () => activator.ToggleCheats(true), Theme.Purple, 64)
            .At(Anchor.TopLeft, isLevel ? 124 : 47, isLevel ? -50 : -122);
        if (!isLevel)
            root.Add(new DebugTabVisibility { Tab = tab.Object });
        // The dim is listed first in each layer, so later children cover earlier ones; in the same
        // way the open panel covers the tab and the labels.
        return root.Containing(overlay, tab, panel, done);
    }

    /// <summary>
    /// Builds a new column at each call, because the strip and the panel each need nodes of their
    /// own.
    /// </summary>
    private static SceneObject Labels() => Column(2,
        Literal("", 17, 480).With(new ModeTextShowerDebug()),
        Literal("", 17, 480).With(new LevelsDefDebugText()),
        Literal("", 17, 480).With(new CurrentSceneTextHighlighterDebug()));

    /// <summary>A button per pack, over the sub-levels of the chosen one.</summary>
    private static SceneObject LevelPicker(GameContent content, Action close)
    {
        // Flattens the packs of all modes into one list, in config order, which is also the order
        // of the tabs and pages.
        var packs = content.GameModeSettings.GameModeDataCollection
            .SelectMany(mode => mode.GameLevelsDefinitionsCollection).ToList();
        var pages = packs.ConvertAll(pack => PackPage(pack, close).At(0, -174).Inactive());
        // Pages start inactive and the first is switched on. Without any packs there is no first
        // page, and the picker shows an empty well.
        pages.FirstOrDefault()?.SetActive(true);
        // Each tab captures its own page and, when clicked, sets every page's state, so one page
        // at most is visible.
        var tabs = packs.Zip(pages, (pack, chosen) =>
            Tool($"Pack_{pack.Name}", pack.Name, () => pages.ForEach(page => page.SetActive(page == chosen)), Theme.Purple, 150));
        // The picker sits at 214 in the card, so the well's centre is at 40 and its 272 units
        // reach from 176 down to -96. That leaves 12 above the next row of buttons, whose top is
        // at -108.
        return Node("LevelPicker", [Row(11, tabs), Well(492, 272).At(0, -174), .. pages]);
    }

    /// <summary>
    /// The index restarts in each level, so the second sub-level of the level with LevelIndex 2
    /// reads "3.2". Six columns take 6 * 74 + 5 * 6 = 474 of the well's 492. Five rows take 254 of
    /// its 272, which makes room for 30 buttons.
    /// </summary>
    private static SceneObject PackPage(GameLevelsDefinitionData pack, Action close) => Node(pack.Name,
        pack.GameLevelDataCollection.SelectMany(level => level.SubLevels.Select((subLevel, index) =>
            RaisedButton($"Run_{subLevel.SceneName}", Theme.Blue, 74, 46,
                    Literal($"{level.LevelIndex + 1}.{index + 1}", 19).Stretched(2))
                .With(new GameStarterRunSceneBtnDebug { SceneName = subLevel.SceneName })
                .Clicking(close))))
        .With(new GridLayout { Columns = 6, CellSize = new Vector2(74, 46), Spacing = 6 });

    private static Button SceneButton(GameHelper.SceneType scene, Action close) =>
        Tool($"Debug{scene}", $"{scene}", close, width: 150).With(new SceneSwitchBtn { sceneTypeToGo = scene });

    /// <summary>
    /// The widths keep the rows equal: two default buttons and a gap of 12 make 472, as do 150, 150
    /// and 148 with two gaps.
    /// </summary>
    private static Button Tool(string name, string caption, Action onClick, Color? color = null, float width = 230) =>
        RaisedButton(name, color ?? Theme.Blue, width, 56, Literal(caption, 22).Stretched(6, 2, 6, 2)).Clicking(onClick);

    private static SceneObject DoneScreen() => Layer("NoLevels",
        Frames.Dim(0.9f),
        Literal("No levels left", 44).Colored(Theme.Yellow).At(0, 30),
        Literal("The profile is erased. Start the game again.", 20, 500).At(0, -30));
}
