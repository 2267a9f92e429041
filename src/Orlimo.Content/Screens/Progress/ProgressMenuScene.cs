/*
 * Builds the progress scene: a card with the mode's heading, the level number and a grid of level
 * points, with buttons for home, play and switching mode. The headings for both modes are made up
 * front and given to ProgressHeading. The grid starts empty, and ProgressMenuUI receives it
 * together with a template that makes points through the Point method. ModeButton reads the saved
 * progress to decide which way its switch goes.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Menus;
using Pelk.Orlimo.Content.Screens.Settings;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Menus;
using Pelk.Orlimo.Screens.Progress;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Content.Screens.Progress;

/// <summary>The scene "ProgressMenu": a point per level of the pack, and the ways on from there.</summary>
public static class ProgressMenuScene
{
    /// <summary>
    /// As an iterator, this runs nothing until the result is enumerated, and each enumeration
    /// builds a new canvas. The saved mode is therefore read at that time, not at the call.
    /// </summary>
    public static IEnumerable<ISceneNode> Build(GameContent content)
    {
        GameModeData normal = content.Mode(GameMode.StandartMode), hard = content.Mode(GameMode.HardMode);
        ModeTitleDisplay[] titles =
            [Heading(normal, "menu_mode_normal", Theme.Purple), Heading(hard, "menu_mode_hard", Theme.Red)];
        var level = Text(ProgressBar.LevelTextKey, 52, 400).Colored(Theme.Yellow).At(0, 92).Object.Add(new LevelNumberSetter());
        // Five cells of 72 with gaps of 14 take 416 of the well's 446 in width, and two rows take
        // 158 of its 190. A third row would not fit.
        var points = Node("Points").At(0, -58).With(new GridLayout { Columns = 5, CellSize = new Vector2(72), Spacing = 14 });

        yield return Frames.Canvas(
                Frames.Backdrop(),
                IconButton("Home", "ui/home").At(Anchor.TopLeft, 44, -46).With(new GoToMenuButton())
                    .Containing(Badges.For(MarkerType.HardMode, any: true)),
                Card(480, 380).At(0, 110).Containing([.. titles, level, Well(446, 190).At(0, -58), points]),
                PrimaryButton("Play", "menu_play", height: 96).At(0, -180).With(new StartCurrentLevelBtn()),
                ModeButton(normal, hard).At(0, -292))
            .With(
                new ProgressMenuUI { ProgressSticksRoot = points, ProgressPointPrefab = new Template<ProgressPoint>(Point) },
                new ProgressHeading { Titles = titles, LevelNumber = level });
    }

    private static ModeTitleDisplay Heading(GameModeData mode, string titleKey, Color color)
    {
        // The normal and the boss ribbon share one place and one colour. The boss ribbon starts
        // inactive, and ModeTitleDisplay holds both.
        SceneObject title = Frames.Ribbon(titleKey, color), boss = Frames.Ribbon("menu_boss", color).Inactive();
        return Node($"{mode.ModeType}", title, boss).At(Anchor.Top, 0, 4)
            .Add(new ModeTitleDisplay { GameModeData = mode, ModeTitle = title, BossTitle = boss });
    }

    private static ProgressPoint Point()
    {
        var disc = Box(Theme.Grey, 36).Named("Point").Containing(Icon("ui/shield", 44));
        // The disc is made grey, and this table gives the colour for each of the three results.
        // The changer is handed to the ProgressPoint, which has no colours of its own here.
        var colors = disc.Object.Add(new ImageColorResultVisualChanger
        {
            ColorByResultsCollection =
            [
                new(ProgressResultType.DISABLED, Theme.Navy),
                new(ProgressResultType.DONE, Theme.Green),
                new(ProgressResultType.ACTIVE, Theme.Yellow),
            ],
        });
        return disc.Object.Add(new ProgressPoint { ResultVisualChanger = colors });
    }

    // The first click goes to the second mode, which therefore has to be the one that is not current.
    private static Button ModeButton(GameModeData normal, GameModeData hard)
    {
#pragma warning disable PK0001 // save records are fetched by their class
        // Without a saved progress record this is false, so the normal mode counts as the current
        // one.
        bool isHard = Profile.TryGetData(out LevelProgressLocalData? progress) && progress.CurrentGameMode == GameMode.HardMode;
#pragma warning restore PK0001
        var caption = Text("progress_menu_switch_mode");
        var button = PictureButton("SwitchMode", Theme.Blue, Icon("ui/skull", 0), caption);
        // With hard mode saved, ModeA is hard and ModeB normal, so the first click leads to
        // normal. Otherwise the pair is the other way round.
        return button.With(
            new SwitchGameModeButton { ModeA = isHard ? hard : normal, ModeB = isHard ? normal : hard },
            new HardModeButton { button = button, hardModeText = caption });
    }
}
