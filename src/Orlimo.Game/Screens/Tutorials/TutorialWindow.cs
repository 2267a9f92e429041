using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Tutorials;

/// <summary>Tells the goal of the current mode. The level is held until it closes.</summary>
public sealed class TutorialWindow : WindowBase
{
    [Inject] private readonly GameProgressData _cursor = null!;

    public required SceneObject StandardHint { get; init; }
    public required SceneObject HardModeHint { get; init; }

    public override void Close()
    {
        if (IsClosing)
            return;

        base.Close();
        GameStarterBehaviour.IsGamePaused = GameStarterBehaviour.Instance is { IsLoadingLevel: true };
    }

    protected override void OnStart() =>
        (_cursor.CurrentGameModeType == GameModeData.GameMode.HardMode ? HardModeHint : StandardHint).SetActive(true);
}
