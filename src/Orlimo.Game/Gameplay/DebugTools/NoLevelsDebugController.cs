using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Erases the profile when the levels run out. It must never be in a scene that a player can reach.</summary>
public sealed class NoLevelsDebugController : Component
{
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;

    public required AppSettings AppSettings { get; init; }
    public required SceneObject DoneScreenRoot { get; init; }

    protected override void OnCreate()
    {
        DoneScreenRoot.SetActive(false);
        new Hooks(this).On(
            h => _gameStarter.OnUnknownLevelTryingToStart += h, h => _gameStarter.OnUnknownLevelTryingToStart -= h, OnNoLevels);
    }

    private void OnNoLevels()
    {
        AppSettings.ResetProgress();
        DoneScreenRoot.SetActive(true);
    }
}
