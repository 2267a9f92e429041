/*
 * Builds the defeat window, with its two reason texts, a retry button and an ad button for
 * skipping the level. Build first makes these as fields of the window and then places the same
 * objects in the frame, so that what the window's code changes is what the player sees.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Hud;
using Pelk.Orlimo.Content.Screens.Tutorials;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Screens.LevelEnd;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.LevelEnd;

public static class DefeatTemplate
{
    public static LevelDefeatWindow Build()
    {
        var window = new LevelDefeatWindow
        {
            DefeatVipDieText = Reason("defeat_vip"),
            DefeatYouDieText = Reason("defeat_you"),
            RegameSubLevelBtn = PrimaryButton("Retry", "defeat_retry"),
            AdRewardReceiverButton = AdButtons.AdButton("Skip", "skip_level", "defeat_skip"),
            ResetLevelAfterResultId = "reset_after_result",
        };
        // Later nodes lie over earlier ones, so the dim comes before the card, and the glow before
        // the skull.
        return Frames.Window(window,
            Frames.Dim(0.6f),
            HudTemplate.InCorner(IconButton("Home", "ui/home", window.GoToMenu), side: -1),
            Frames.TitledCard(Frames.PopupWidth, 500, Frames.Ribbon("defeat_title", Theme.Red),
                Flourishes.Glow(260, Theme.Red.WithAlpha(0.7f)).At(0, 122),
                Icon("ui/skull", 124).At(0, 118).Bobbing(8).PoppingIn(0.1f),
                window.DefeatVipDieText,
                window.DefeatYouDieText,
                window.RegameSubLevelBtn.At(0, -76).Pulsing(1.04f),
                window.AdRewardReceiverButton.At(0, -172)))
            .With(new AwakeSoundPlay { SoundKey = GameHelper.SoundNames.LOSE });
    }

    /// <summary>
    /// Both reasons lie at the same spot and start inactive; if both were activated, they would
    /// overlap.
    /// </summary>
    private static SceneObject Reason(string key) => Text(key, 30, 390).At(0, 12).Object.Inactive();
}
