/*
 * Builds the settings menu as a tree of scene objects around one SettingsWindow. Build lays out
 * the card of switches, the privacy and restore buttons under it, and the version line at the
 * bottom. Switch ties a row-wide button to two tweeners through a SettingToggleSwitch, so one
 * click drives both the setting and its picture. Version makes a label that gets its text from the
 * run.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Monetisation.Purchasing;
using Pelk.Orlimo.Content.Screens.Progress;
using Pelk.Orlimo.Content.Services.CrossPromotion;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Screens.Animators;
using Pelk.Orlimo.Screens.Settings;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Settings;

/// <summary>The settings menu: a switch per setting, the privacy page and restoring purchases.</summary>
public static class SettingsTemplate
{
    /// <summary>
    /// Shared by the knob's slide and the track's colour change, so that both end together.
    /// </summary>
    private const float SlideSeconds = 0.14f;

    public static SettingsWindow Build()
    {
        // Made before its contents, because the privacy button binds to a method of this very
        // instance.
        var window = new SettingsWindow();
        return Frames.Window(window,
            Frames.Backdrop(),
            Frames.TitledCard(470, 500, Frames.Ribbon("settings_title"),
                Column(10,
                    Switch(GameSettingType.Music, "ui/music", "settings_music"),
                    Switch(GameSettingType.Sound, "ui/sound", "settings_sound"),
                    Switch(GameSettingType.Vibro, "ui/vibration", "settings_vibration"),
                    Switch(GameSettingType.Blood, "ui/blood", "settings_blood"),
                    Switch(GameSettingType.TargetAd, "ui/target", "settings_targeted_ads")).At(0, -10)).At(0, 80),
            Column(14,
                WideButton("Privacy", "ui/shield", "settings_privacy").Clicking(window.OnClickPrivacyPolicySettings),
                RestoreTemplate.Button()).At(0, -276),
            Version().Colored(Theme.Pale)
                .At(Anchor.Bottom, 0, Theme.BannerHeight + 34));
    }

    private static Label Version()
    {
        // Starts empty because the app version belongs to the run's device, which is only reached
        // through the function given to RunText. For version 1.2.3 the label reads "Orlimo 1.2.3".
        var version = Literal("", 18);
        version.Object.Add(new RunText { Label = version, Text = run => $"Orlimo {run.Device.AppVersion}" });
        return version;
    }

    /// <summary>The whole row takes the click.</summary>
    private static Button Switch(GameSettingType setting, string iconKey, string textKey)
    {
        // Off until the record says otherwise: a switch that the record lacks is shown as the template leaves it.
        var knob = Box(Color.White, 19).Sized(38, 38).At(-21, 0);
        // The track is 88 wide and the knob 38, so a knob centred 21 from the middle leaves 44 -
        // 21 - 19 = 4 at the end, matching the (46 - 38) / 2 = 4 above and below it.
        var track = Box(Theme.Grey, 23).Sized(88, 46).At(Anchor.Right, -60, 0).Containing(knob);
        var slide = knob.Object.Add(new PositionTweener
        {
            target = knob.Rect,
            positionFrom = new Vector2(-21, 0),
            positionTo = new Vector2(21, 0),
            duration = SlideSeconds,
            ease = Ease.OutQuad,
        });
        var light = track.Object.Add(new GraphicColorTweener
        {
            targetGraphic = track,
            colorFrom = Theme.Grey,
            colorTo = Theme.Green,
            duration = SlideSeconds,
        });

        // Named after the setting, such as "Music". The chain ends in the added button, so row is
        // the button itself.
        var row = Node($"{setting}",
            Well(422, 74),
            Icon(iconKey, 50).At(Anchor.Left, 42, 0),
            Text(textKey, 26, 226).Aligned(TextAlign.Left).At(Anchor.Left, 194, 0),
            track).Sized(422, 74).Add(new Button());

        // The sound comes after the switch, so that turning the sound on is already heard.
        return row.With(
            new SettingToggleSwitch { GameSettingType = setting, button = row, activator = new(slide, light) },
            new ButtonSound { SoundKey = "toggle" });
    }
}
