using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>
/// The level's place for reacting to a collected key. So far the referee and the progress store do all there is.
/// </summary>
public sealed class GatchaController : MonoGameplayController
{
    protected override void OnStart() => Listen<DropKeyMessage>(OnDropKey);

    private void OnDropKey(DropKeyMessage message) { }
}
