/*
 * Builds the window that shows a game mode being unlocked step by step. The gauge, labels and
 * buttons are made first and handed to the ModeUnlockWindow, which can then change them by
 * reference. The same objects are then placed in the frame, some of them read back from the
 * window's own members, so the window has to be filled before Frames.Window is called.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Pause;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.LevelEnd;

public static class ModeUnlockTemplate
{
    /// <summary>
    /// Parts that belong to the end of the unlock start out hidden, by an inactive object, zero
    /// alpha or zero scale, so the window opens with only the padlock, gauge and hint in play.
    /// </summary>
    public static ModeUnlockWindow Build()
    {
        var bar = Gauges.FilledBar(400, 56, Theme.Red, out var fill).At(0, -10);
        var (percent, multiplier) = (Literal("0%", 32, 200).At(0, -10), Literal("", 32, 56));
        var padlock = Icon("ui/padlock", 84).At(78, 88);
        var hint = Paragraph("unlock_hint", 440, 90, 24).At(0, -104);
        // The unlock sound sits on the confetti object, which starts inactive, so OnUnlocked
        // brings in both by activating it.
        var confetti = Flourishes.Confetti().At(0, 100).With(new AwakeSoundPlay { SoundKey = "unlock" }).Inactive();
        var tapToContinue = Text("unlock_tap", 28).Colored(Color.White.WithAlpha(0)).At(0, -360);
        // The multiplier is placed inside the boost button's content, so it moves and scales with
        // that button.
        var boost = Layer("Boost", Text("unlock_boost", 30).Stretched(0, 4, 58, 4), multiplier.At(Anchor.Right, -28, 0));
        var window = new ModeUnlockWindow
        {
            ProgressFillCanvasGroup = bar.Object.Add(new CanvasGroup()),
            ProgressFill = fill,
            ProgressText = percent,
            ProgressTextFormat = "{0}%",
            BoostRewardAdCaller = AdButtons.AdButton("Boost", "mode_unlock_boost", boost, width: 330),
            hardModeUnlockMultiplierText = multiplier,
            ModeUnlockedText = Title("unlock_done", 46).Object.Add(new CanvasGroup { Alpha = 0 }),
            ContinueText = tapToContinue,
            ContinueButton = PrimaryButton("Continue", "done_continue"),
            ContinueArea = TapArea("ContinueArea", tapToContinue).Stretched().Inactive(),
            OnUnlocked = () =>
            {
                // Only the padlock shrinks away, over 0.25. The hint is switched off at once and
                // the confetti switched on.
                padlock.ScaleTo(0, 0.25f);
                hint.Object.SetActive(false);
                confetti.Object.SetActive(true);
            },
        };
        return Frames.Window(window,
            Frames.Backdrop(Theme.Red.Shade(0.15f), Theme.Purple.Shade(0.6f)),
            Frames.Ribbon("unlock_title").At(0, 350).PoppingIn(),
            Flourishes.Glow(400, Theme.Yellow.WithAlpha(0.6f)).At(0, 170).With(new UIGraphicGlow()),
            Icon("ui/skull", 200).At(0, 170).Bobbing(),
            padlock,
            bar,
            percent,
            hint,
            window.ModeUnlockedText.At(0, -115),
            window.ContinueArea,
            window.BoostRewardAdCaller.At(0, -230).Scaled(0),
            window.ContinueButton.At(0, -250).Scaled(0),
            confetti);
    }
}
