/*
 * Forwards the player's agreement answers to the ads and crash-report SDKs. Initialize subscribes
 * to agreement changes and then replays the stored answers through the same handler, so start-up
 * and later changes take one path. MobileAds calls it from OnStart, just after starting the ads
 * SDK.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>Keeps the ads and crash-report SDKs in step with the player's consent answers.</summary>
public sealed class CustomMediationAdapter : MediationAdapter
{
    public const string ChildDirectedKey = "is_child_directed";
    public const string AgeRestrictedUserKey = "age_restricted_user";
    public const string ChildProtectionKey = "child_protection";

    private readonly Hooks _agreementHooks = new();

    [Inject] private readonly AgreementLocalData _agreements = null!;

    public override void Initialize()
    {
        _agreementHooks.On(
            h => _agreements.onAgreementSignChanged += h, h => _agreements.onAgreementSignChanged -= h, OnAgreementSignChanged);
        // The stored answers are pushed by hand, since the SDKs would otherwise hear nothing until
        // an answer changes.
        foreach (var type in (AgreementType[])[AgreementType.PPTOS, AgreementType.IDFA, AgreementType.AgeRestriction])
            OnAgreementSignChanged(type, _agreements.GetAgreement(type));
    }

    public override bool IsPersonalized() => _agreements.GetAgreement(AgreementType.IDFA).GetSign;

    public void OnAgreementSignChanged(AgreementType type, Agreement agreement)
    {
        var ads = Engine.Sdks.Ads;
        string text = agreement.GetSign ? "true" : "false";
        switch (type)
        {
            case AgreementType.AgeRestriction:
                ads.SetMetadata(ChildDirectedKey, text);
                ads.SetMetadata(AgeRestrictedUserKey, text);
                break;
            // One answer drives both SDKs, and an unsigned one is sent as an explicit false, so
            // withdrawing consent reaches them too.
            case AgreementType.IDFA:
                ads.SetConsent(agreement.GetSign);
                Engine.Sdks.CrashReports.SetUserConsent(agreement.GetSign);
                ads.SetMetadata(ChildProtectionKey, text);
                break;
        }
    }
}
