/*
 * Builds the privacy settings page from an explanatory text, a toggle for targeted ads and links
 * to two documents. The addresses come from the "links" config. One AgreementActionReporter is
 * shared by the toggle and both links, so their actions are reported under the same window type.
 * The two links also share one label for a failed opening.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Screens.Menus;
using Pelk.Orlimo.Content.Screens.Progress;
using Pelk.Orlimo.Core.Consent;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Screens.Menus;
using Pelk.Orlimo.Screens.Settings;
using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Buttons;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Screens.Settings;

/// <summary>The privacy page: what is collected, the consent to targeted ads, and the two documents.</summary>
public static class PrivacyTemplate
{
    public static PrivacyPolicySettingsWindow Build(GameContent content)
    {
        var links = content.Config<Links>("links");
        var reporter = new AgreementActionReporter { windowType = WindowType.Settings };
        // Starts inactive and empty. Each LinkOpener gets this label and the key of the text to
        // show in it. It has to be the same object that is placed in the window below, or a
        // failure would go unseen.
        var failure = Literal("", 20).Colored(Theme.Yellow).Named("LinkFailed").Sized(480, 64).At(0, -389).PoppingIn().Inactive();
        failure.Wraps = true;
        return Frames.Window(new PrivacyPolicySettingsWindow(),
                Frames.Backdrop(),
                Frames.TitledCard(470, 500, Frames.Ribbon("settings_privacy"),
                        Icon("ui/shield", 96).At(0, 150),
                        Paragraph("privacy_text", 410, 200, 21).At(0, -10),
                        TargetedAds(reporter).At(0, -172))
                    .At(0, 80).With(new SettingsControlUI()),
                Column(14,
                    Link("PrivacyPolicy", "privacy_policy", links.PrivacyPolicy, reporter, "privacy_policy", failure),
                    Link("Terms", "privacy_terms", links.TermsOfService, reporter, "terms_of_service", failure)).At(0, -276),
                failure)
            .With(reporter, new MenuSubPage());
    }

    private static Toggle TargetedAds(AgreementActionReporter reporter)
    {
        // The ticked and the empty box fill the same square of 50, with the ticked one listed
        // second. SettingItemUI gets them as its enabled and disabled roots, so the tick follows
        // the setting.
        var ticked = Box(Theme.Green, 12).Stretched().Containing(Icon("ui/check", 36));
        var empty = Box(Theme.Pale, 12).Stretched();
        var toggle = Node("TargetedAds",
            Well(422, 84),
            Node("Tick", empty, ticked).Sized(50, 50).At(Anchor.Left, 44, 0),
            Paragraph("privacy_targeted_ads", 322, 64, 22).Aligned(TextAlign.Left).At(Anchor.Left, 247, 0))
            .Sized(422, 84).Add(new Toggle());

        var consent = new AgreementToggleReporter
        {
            reporter = reporter,
            toggleOnAction = "targeted_ads_on",
            toggleOffAction = "targeted_ads_off",
        };
        // A change of the toggle is passed to the consent reporter, which has one action name for
        // on and another for off. The setting itself is tied to the toggle through SettingItemUI
        // and its TargetAd key.
        toggle.OnValueChanged += consent.Toggle;
        return toggle.With(consent, new ToggleSound { SoundKey = "toggle" }, new SettingItemUI
        {
            SettingKey = GameSettingType.TargetAd,
            EnableUiRoot = ticked.Object,
            DisableUiRoot = empty.Object,
            DisabledTextColor = Theme.Pale.Shade(0.15f),
        });
    }

    private static Button Link(
        string name, string textKey, string address, AgreementActionReporter reporter, string action, Label failure)
    {
        var opener = new LinkOpener { link = address, FailureText = failure, FailureTextKey = "privacy_link_failed" };
        // A click has two separate handlers, one to open the address and one to report the action.
        // The report does not look at whether the link opened.
        return WideButton(name, "ui/link", textKey)
            .With(opener).Clicking(opener.Open).Clicking(() => reporter.ReportAction(action));
    }

    /// <summary>
    /// The form in which the "links" config is read, with one address for each of the two link
    /// buttons.
    /// </summary>
    internal sealed record Links(string PrivacyPolicy, string TermsOfService);
}
