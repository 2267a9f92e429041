/*
 * Checks the settings window and its privacy page: the switches, their sound, the audio volumes,
 * the consent to targeted ads and the links. Tests tap controls named after the settings, then
 * compare what the window shows with what the services and the profile hold. A Restart in the
 * middle of a test separates what was saved from what only the running game knew.
 */
using Pelk.Orlimo.Core.Consent;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Screens.Animators;
using Pelk.Orlimo.Screens.Settings;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Screens;

public sealed class SettingsTests
{
    /// <summary>
    /// Looked up on each access, so after a Restart it gives the sources of the new run and not
    /// those of the old one.
    /// </summary>
    private static AudioSources Sources => Service<AudioSources>();
    private static bool AllowsTargetedAds => Profile.Require<AgreementLocalData>().GetAgreement(AgreementType.IDFA).GetSign;

    [Fact]
    public void EachSwitchIsAnnouncedAndKept()
    {
        using var game = TestGame.AtMainMenu();
        // Skips the first enum value. Each of the others must have a control that bears its name,
        // since the taps below are built from it.
        var settings = Enum.GetValues<GameSettingType>()[1..];
        List<(GameSettingType, bool)> changes = [];
        Bus.Subscribe<UserPreferenceChangeEvent>(change => changes.Add((change.gameSettingType, change.value)));

        game.Tap("Settings").Run(1);
        // Filtering by "shown on" must leave the list whole, which means that each switch starts
        // on.
        Assert.Equal(settings, settings.Where(setting => IsShownOn(game, setting)));
        Assert.Contains($"Orlimo {game.Engine.Device.AppVersion}", game.VisibleTexts);
        Array.ForEach(settings, setting => game.Tap($"{setting}"));
        // One change per tap, in the order of the taps, each to false.
        Assert.Equal(settings.Select(setting => (setting, false)), changes);

        // All were off when the run ended, so turning Blood on leaves it as the only active one,
        // both in the controller and on screen.
        game.Restart().Tap("Settings").Tap("Blood").Run(1);
        var controller = Service<GameSettingsController>();
        Assert.Equal([GameSettingType.Blood], settings.Where(controller.GetIsActiveSetting));
        Assert.Equal([GameSettingType.Blood], settings.Where(setting => IsShownOn(game, setting)));
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("Privacy/TargetedAds")]
    public void EachPressOfASwitchClicks(string path)
    {
        using var game = TestGame.AtMainMenu();
        var click = SoundPlayer.Instance!.SoundDataDefinition.GetSoundDataByKey("toggle")!.AudioClip!;
        game.Tap("Settings").Run(1);
        List<AudioClip> started = [];
        // Listening starts once the window is open, so sounds made by opening it are not counted.
        game.Engine.Audio.ClipStarted += (_, clip) => started.Add(clip);

        // A path is a series of taps: "Privacy/TargetedAds" opens the page and then presses its
        // switch.
        Array.ForEach(path.Split('/'), tap => game.Tap(tap));
        // Other clips are ignored, but the toggle must start exactly once, so opening the privacy
        // page may not play it.
        Assert.Equal([click], started.Where(clip => clip == click));
    }

    // The knob stands on the right of an open switch.
    private static bool IsShownOn(TestGame game, GameSettingType setting) => game.Object($"{setting}")
        .SelfAndDescendants().Select(part => part.Get<PositionTweener>()).OfType<PositionTweener>().Single()
        .target.AnchoredPosition.X > 0;

    [Fact]
    public void MusicAndSoundAreHeardAtOnceEvenInARunThatBeganWithoutThem()
    {
        using var game = TestGame.AtMainMenu();
        // The volumes with both switches on, kept as the level to return to.
        var volumes = (Sources.Music.Volume, Sources.UI.Volume);

        game.Tap("Settings").Tap("Music").Tap("Sound");
        Assert.Equal(0, Sources.Music.Volume);

        // The new run begins with both off, so its sources start silent and must still come back
        // to full volume without another restart.
        game.Restart().Tap("Settings");
        Assert.Equal((0, 0), (Sources.Music.Volume, Sources.UI.Volume));
        game.Tap("Music").Tap("Sound");
        Assert.Equal(volumes, (Sources.Music.Volume, Sources.UI.Volume));
    }

    [Fact]
    public void ThePrivacyPageAndTheSwitchShareTheConsentToTargetedAds()
    {
        using var game = TestGame.AtMainMenu();
        List<AgreementActionInfo> actions = [];
        AgreementActionReporter.onReportAction += actions.Add;
        var announced = Published<UserPreferenceChangeEvent>();

        game.Tap("Settings").Tap("Privacy");
        // Consent is given at the start: the tick is shown, the empty box is hidden and the label
        // is lit. The tap turns all three round.
        Assert.Equal((true, false, true), TickLook(game));
        game.Tap("TargetedAds");
        Assert.Equal((false, true, false), TickLook(game));
        game.Tap("PrivacyPolicy").Tap("Terms");
        Assert.False(AllowsTargetedAds);
        // Opening a document is reported like a change of consent, in the order of the taps.
        Assert.Equal(["targeted_ads_off", "privacy_policy", "terms_of_service"], actions.Select(info => info.Action));
        Assert.All(actions, info => Assert.Equal(WindowType.Settings, info.WindowType));
        // Two distinct addresses, so the policy and the terms do not lead to the same page.
        Assert.Equal(2, game.OpenedUrls.Distinct().Count());
        // The address is shown as text only when a link fails to open.
        Assert.False(game.Shows("orlimo.example"));

        // The main window's switch acts on the same consent, so one tap undoes what the privacy
        // page did.
        game.Tap("Back").Tap("TargetAd");
        Assert.True(AllowsTargetedAds);
        Assert.Equal([false, true], announced.Select(change => change.value));
        Assert.False(game.Has<PrivacyPolicySettingsWindow>());
    }

    // The tick and its label's colour.
    private static (bool Ticked, bool Empty, bool IsLabelLit) TickLook(TestGame game)
    {
        var row = game.Find<SettingItemUI>();
        return (row.EnableUiRoot!.IsActive, row.DisableUiRoot!.IsActive, row.LabelText!.Color == row.EnabledTextColor);
    }

    [Theory]
    [InlineData("en", "Couldn't open the page")]
    [InlineData("es", "No se pudo abrir la página")]
    public void ALinkThatCannotBeOpenedSaysSoWithItsAddress(string language, string failure)
    {
        using var game = TestGame.AtMainMenu(options: new() { Language = language, CanOpenLinks = false });

        game.Tap("Settings").Tap("Privacy").Tap("PrivacyPolicy").Run(0.5f);
        // The message has to begin with the translated failure and end with the address, so that
        // the player can still reach the page.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith(failure) && text.EndsWith("orlimo.example/privacy"));
        Assert.Empty(game.CheckTexts());

        // A second failure replaces the first message rather than adding to it.
        game.Tap("Terms");
        Assert.True(game.Shows("orlimo.example/terms"));
        Assert.False(game.Shows("orlimo.example/privacy"));
    }
}
