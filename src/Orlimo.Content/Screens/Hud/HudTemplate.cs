/*
 * Builds the HUD of a running level. Build makes the flow behaviour first, because the content
 * layer and the strip both need it, and then the hud, because the buttons call its methods. Strip
 * reads the current level while the template is built, so the number of its boxes is settled from
 * then on.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Cheats;
using Pelk.Orlimo.Screens.Hud;
using Pelk.Orlimo.Screens.LevelFlow;
using Pelk.Orlimo.Screens.Progress;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Hud;

/// <summary>Pause, the level's number over a strip of its sub-levels, and restart, along the top of the screen.</summary>
public static class HudTemplate
{
    /// <summary>
    /// InCorner turns this inwards from either edge: side -1 gives x = 47 from the left corner,
    /// side 1 gives x = -47 from the right one.
    /// </summary>
    private const float CornerX = 47;
    private const float CornerY = -50;

    public static GameplayHud Build(GameContent content)
    {
        var flow = new GameplayUIBehaviour
        {
            TransitionAfterLevelInMenusId = "level_transition",
            BossLevelRewardsSettings = content.Config<LevelsRewardsSettings>("boss-rewards"),
        };
        var hud = new GameplayHud { interstitialAdIdManualReset = "manual_reset", Content = Layer("Content").With(flow) };
        var strip = Strip(flow);
        var controls = Layer("Controls",
            InCorner(IconButton("Pause", "ui/pause", hud.OnPauseButtonClick), side: -1),
            Text("hud_level", 30, 300).With(new LevelNumberSetter()).At(Anchor.Top, 0, -36),
            strip.At(Anchor.Top, 0, -69),
            InCorner(IconButton("Restart", "ui/restart", hud.OnRestartButtonClick), side: 1));

        controls.Tag = CheatToggleMainPanel.MainPanelTag;
        // The view gets the same objects that are placed on screen; a second copy would leave it
        // working on nodes that nobody sees.
        hud.Content.With(new GameplayUIView { IngameUiROOT = controls, GameplayProgressUI = strip }).Containing(controls);
        return Frames.Window(hud, hud.Content);
    }

    /// <summary>
    /// Puts a button where the HUD has its pause (side -1) or its restart (side 1). A window's button there covers the HUD's.
    /// </summary>
    internal static Button InCorner(Button button, int side) =>
        button.At(side < 0 ? Anchor.TopLeft : Anchor.TopRight, -side * CornerX, CornerY);

    private static GameplayProgressUI Strip(GameplayUIBehaviour flow)
    {
#pragma warning disable PK0001 // the template is built before the level starter injects the HUD
        // Null if there is no GameStarterBehaviour or no current level; the strip is then built
        // without boxes.
        var level = GameStarterBehaviour.Instance?.Injector.GetInstance<GameProgressData>().CurrentGameLevelData;
#pragma warning restore PK0001
        // Made into an array because each panel is used twice, inside its pale box and in
        // LevelImagesHighligths. A lazy query would make new panels on the second pass, and the
        // component would hold ones that are not in the row.
        Panel[] highlights = [.. Enumerable.Range(0, level?.SubLevelsCount ?? 0).Select(_ => Highlight())];
        return Row(5, highlights.Select(highlight => Box(Theme.Pale, 9).Sized(46, 18).Containing(highlight)))
            .Add(new GameplayProgressUI { LevelImagesHighligths = highlights, UiBehaviour = flow });
    }

    /// <summary>
    /// Starts inactive, so a strip just built shows only its pale boxes.
    /// </summary>
    private static Panel Highlight() => Box(Theme.Green, 9).Named("Won").Stretched().PoppingIn().Inactive();
}
