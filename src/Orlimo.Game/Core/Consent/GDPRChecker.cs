using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using static Pelk.Orlimo.Core.App.GameHelper;

namespace Pelk.Orlimo.Core.Consent;

/// <summary>Leads to the consent scene for as long as the terms are unanswered.</summary>
public sealed class GDPRChecker : Component
{
    [Inject] private readonly AgreementLocalData _agreements = null!;
    [Inject] private readonly Injector _records = null!;

    public SceneType nextSceneType { get; set; } = SceneType.GameLoading;

    public void Check()
    {
        if (!_agreements.GetAgreement(AgreementType.PPTOS).HasUserAnswered)
            nextSceneType = SceneType.GDPR;

        Log.Info($"LoadScene: {nextSceneType}");
        var load = Engine.Scenes.Load(SceneTypeMap.GetSceneName(nextSceneType));

        // The consent scene's parts sign the agreements; the game's scene makes its own scope.
        if (nextSceneType == SceneType.GDPR)
            load.Preparing = _records.InjectScene;
    }
}
