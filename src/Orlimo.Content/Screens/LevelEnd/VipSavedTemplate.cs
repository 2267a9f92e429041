/*
 * Builds the short celebration shown over the level when a VIP is saved: a light dim, confetti, a
 * ribbon with a shield, and a restart button.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Hud;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.LevelEnd;

/// <summary>A moment of applause over the level. Its restart button lies exactly on the HUD's, which it blocks.</summary>
public static class VipSavedTemplate
{
    public static VipSavedWindow Build()
    {
        // The window exists before its contents because the restart button takes the window's own
        // OnRestartButtonClick as its handler.
        var window = new VipSavedWindow { interstitialAdIdManualReset = "manual_reset" };
        // HudTemplate.InCorner places the restart button, so a change to the HUD's corner layout
        // moves this one too and the two stay aligned.
        return Frames.Window(window,
            Frames.Dim(0.15f),
            Flourishes.Confetti().At(0, 130),
            Node("Cheer",
                Flourishes.Rays(440, Color.White.WithAlpha(0.6f)).At(0, 60),
                Icon("ui/shield", 130).At(0, 84),
                Frames.Ribbon("vip_saved", Theme.Green)).At(0, 170).PoppingIn(),
            HudTemplate.InCorner(IconButton("Replay", "ui/restart", window.OnRestartButtonClick), side: 1))
            .With(new AwakeSoundPlay { SoundKey = "vipSaved" });
    }
}
