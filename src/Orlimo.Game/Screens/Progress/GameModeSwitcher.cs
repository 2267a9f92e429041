using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>Makes one of a list of game modes current.</summary>
public sealed class GameModeSwitcher : Component
{
    [Inject] private readonly GameProgress _gameProgress = null!;
    private int _lastIndex = -1;

    public event Action<GameModeData>? OnGameModeSwitched;

    public required IReadOnlyList<GameModeData> Modes { get; init; }

    /// <summary>Ignores the index that it applied last, even when the mode was changed elsewhere since.</summary>
    public void SetGameModeByIndex(int index)
    {
        if (index == _lastIndex || Modes.ElementAtOrDefault(index) is not { } mode)
            return;

        _gameProgress.SetCurrentGameModeNameIndex(mode.ModeType);
        _lastIndex = index;
        OnGameModeSwitched?.Invoke(mode);
    }
}
