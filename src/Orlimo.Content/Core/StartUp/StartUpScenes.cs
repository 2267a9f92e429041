/*
 * Builds the nodes of the start-up, consent and post-level scenes, each on a plain canvas. First
 * wires the Bootstrap component to the profile initializer and the GDPR checker that share its
 * object. Consent wires two agreement signers, a reporter and a setting to one native dialog, and
 * its local function Answer turns the player's choice into signatures and a stored setting.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Content.Services.Analytics;
using Pelk.Orlimo.Core.Consent;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Screens.NativePopups;

namespace Pelk.Orlimo.Content.Core.StartUp;

/// <summary>The scenes that are little more than a background.</summary>
public static class StartUpScenes
{
    public static ISceneNode[] First(GameContent content)
    {
        var boot = new SceneObject("Bootstrap").With(new TargetFPS());
        // The inner Add calls run first, so both helpers are on the object before the Bootstrap
        // that refers to them.
        boot.Add(new Bootstrap
        {
            profileInitializer = boot.Add(new ProfileInitializer()),
            gdprChecker = boot.Add(new GDPRChecker()),
        });
        return [Frames.Canvas(LoadingTemplates.Splash()), AnalyticsTemplate.ConsentReporter(content), boot];
    }

    public static ISceneNode[] Consent()
    {
        var consent = new SceneObject("Consent").With(new LocalizationInitializer());
        var reporter = consent.Add(new AgreementActionReporter { windowType = WindowType.Register });
        var terms = consent.Add(new AgreementSigner
        {
            type = AgreementType.PPTOS,
            nativePopupWindowCaller = new NativeDialogCaller
            {
                Asker = consent,
                localizedTitleKey = "consent_title",
                localizedMessageKey = "consent_message",
                localizedFirstOptionKey = "consent_accept",
                localizedSecondOptionKey = "consent_decline",
            },
        });

        // Never shown: it records the answer on targeted advertising that declining the terms implies.
        var advertising = consent.Add(new AgreementSigner { type = AgreementType.IDFA, nativePopupWindowCaller = terms.nativePopupWindowCaller });
        var targetAd = consent.Add(new GameSettingSetter { settingType = GameSettingType.TargetAd });

        // The handlers are attached before the Bureaucrat, which receives only the terms, is added
        // below, so no answer can arrive unheard.
        terms.onWindowShow += () => reporter.ReportAction("show");
        terms.onFirstOptionEvent += () => Answer("accept", isAccepted: true);
        terms.onSecondOptionEvent += () => Answer("decline", isAccepted: false);
        return [Frames.Canvas(LoadingTemplates.Splash(logoHeight: 270)), consent.With(new Bureaucrat { agreements = [terms] })];

        // Accepting signs the terms and turns TargetAd on, but leaves the IDFA agreement unsigned
        // here. Declining signs both agreements as refused and turns TargetAd off.
        void Answer(string action, bool isAccepted)
        {
            reporter.ReportAction(action);
            terms.SignAgreement(isAccepted);

            // Whoever declines the terms has not agreed to targeted advertising either.
            if (!isAccepted)
                advertising.SignAgreement(false);
            targetAd.Set(isAccepted);
        }
    }

    public static ISceneNode[] PostLevel() => [Frames.Canvas(Frames.Backdrop(Theme.Purple, Theme.Navy))];
}
