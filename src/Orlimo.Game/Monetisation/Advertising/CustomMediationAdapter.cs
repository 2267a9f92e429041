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

    public override void Initialize()
    {
#pragma warning disable PK0001 // save records are fetched by their class
        if (!Profile.TryGetData(out AgreementLocalData? agreements))
#pragma warning restore PK0001
            return;

        _agreementHooks.On(
            h => agreements.onAgreementSignChanged += h, h => agreements.onAgreementSignChanged -= h, OnAgreementSignChanged);
        foreach (var type in (AgreementType[])[AgreementType.PPTOS, AgreementType.IDFA, AgreementType.AgeRestriction])
            OnAgreementSignChanged(type, agreements.GetAgreement(type));
    }

    public override bool IsPersonalized() =>
#pragma warning disable PK0001 // save records are fetched by their class
        Profile.TryGetData(out AgreementLocalData? agreements) && agreements.GetAgreement(AgreementType.IDFA).GetSign;
#pragma warning restore PK0001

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
            case AgreementType.IDFA:
                ads.SetConsent(agreement.GetSign);
                Engine.Sdks.CrashReports.SetUserConsent(agreement.GetSign);
                ads.SetMetadata(ChildProtectionKey, text);
                break;
        }
    }
}
