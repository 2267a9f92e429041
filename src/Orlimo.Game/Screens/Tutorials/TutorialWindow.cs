using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Tutorials;

/// <summary>Tells the goal of the current mode. The level is held until it closes.</summary>
public sealed class TutorialWindow : WindowBase
{
    [Inject] private readonly GameProgressData _cursor = null!;
    private TimeHold? _hold;

    public required SceneObject StandardHint { get; init; }
    public required SceneObject HardModeHint { get; init; }

    public override void Close()
    {
        if (IsClosing)
            return;

        base.Close();
        _hold?.Release();
    }

    // The level's timers wait for the goal to be read; its physics does not.
    protected override void OnCreate() => _hold = GamePause.Clock.HoldTimers(nameof(TutorialWindow));

    protected override void OnDestroy() => _hold?.Release();

    protected override void OnStart() =>
        (_cursor.CurrentGameModeType == GameModeData.GameMode.HardMode ? HardModeHint : StandardHint).SetActive(true);
}
