using Pelk.Orlimo.Core.Profiles;
using static Pelk.Orlimo.Core.App.GameHelper;

namespace Pelk.Orlimo.Core.Consent;

/// <summary>Leads to the consent scene for as long as the terms are unanswered.</summary>
public sealed class GDPRChecker : Component
{
    public SceneType nextSceneType { get; set; } = SceneType.GameLoading;

    public void Check()
    {
#pragma warning disable PK0001 // save records are fetched by their class
        if (Profile.TryGetData(out AgreementLocalData? record) && !record.GetAgreement(AgreementType.PPTOS).HasUserAnswered)
#pragma warning restore PK0001
            nextSceneType = SceneType.GDPR;

        Log.Info($"LoadScene: {nextSceneType}");
        Engine.Scenes.Load(SceneTypeMap.GetSceneName(nextSceneType));
    }
}
