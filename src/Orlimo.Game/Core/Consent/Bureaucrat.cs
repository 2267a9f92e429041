using Pelk.Orlimo.Core.Profiles;
using static Pelk.Orlimo.Core.App.GameHelper;

namespace Pelk.Orlimo.Core.Consent;

/// <summary>Asks for each agreement in turn, then loads the game.</summary>
public sealed class Bureaucrat : Component
{
    public required IReadOnlyList<AgreementSigner> agreements { get; init; }

    protected override void OnStart() => RunAsync().Forget();

    private async Task RunAsync()
    {
        foreach (var signer in agreements)
            await signer.Show();

        // A player who said no to targeted advertising keeps that answer.
#pragma warning disable PK0001 // save records are fetched by their class
        if (Profile.TryGetData(out AgreementLocalData? record) && !record.GetAgreement(AgreementType.IDFA).HasUserAnswered)
#pragma warning restore PK0001
            record.SignAgreement(AgreementType.IDFA, true);

        Log.Info($"LoadScene: {SceneType.GameLoading}");
        Engine.Scenes.Load(SceneTypeMap.GetSceneName(SceneType.GameLoading));
    }
}
