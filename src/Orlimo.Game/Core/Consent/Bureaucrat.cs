using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using static Pelk.Orlimo.Core.App.GameHelper;

namespace Pelk.Orlimo.Core.Consent;

/// <summary>Asks for each agreement in turn, then loads the game.</summary>
public sealed class Bureaucrat : Component
{
    [Inject] private readonly AgreementLocalData _agreements = null!;

    public required IReadOnlyList<AgreementSigner> agreements { get; init; }

    protected override void OnStart() => RunAsync().Forget();

    private async Task RunAsync()
    {
        foreach (var signer in agreements)
            await signer.Show();

        // A player who said no to targeted advertising keeps that answer.
        if (!_agreements.GetAgreement(AgreementType.IDFA).HasUserAnswered)
            _agreements.SignAgreement(AgreementType.IDFA, true);

        Log.Info($"LoadScene: {SceneType.GameLoading}");
        Engine.Scenes.Load(SceneTypeMap.GetSceneName(SceneType.GameLoading));
    }
}
