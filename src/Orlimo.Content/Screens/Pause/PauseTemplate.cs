/*
 * Builds the pause popup, with a button to resume and one to leave for the menu. The window is
 * created before its contents because the buttons use its Close and GoToMenu methods as click
 * handlers.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.LevelEnd;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Screens.Pause;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Pause;

public static class PauseTemplate
{
    public static PauseWindow Build()
    {
        var window = new PauseWindow();
        return Frames.Popup(window, "pause_title", 420,
            Flourishes.Glow(220, Color.White.WithAlpha(0.45f)).At(0, 88),
            Icon("ui/shield", 116).At(0, 84).Bobbing(8),
            PrimaryButton("Resume", "pause_resume", window.Close).At(0, -38),
            SecondaryButton("Menu", "pause_menu", window.GoToMenu).At(0, -132));
    }
}
