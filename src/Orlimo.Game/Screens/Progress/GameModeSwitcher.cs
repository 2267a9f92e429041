using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>Makes one of a list of game modes current.</summary>
public sealed class GameModeSwitcher : Component
{
    private GameProgress? _gameProgress;
    private int _lastIndex = -1;

    public event Action<GameModeData>? OnGameModeSwitched;

    public required IReadOnlyList<GameModeData> Modes { get; init; }

    /// <summary>Ignores the index that it applied last, even when the mode was changed elsewhere since.</summary>
    public void SetGameModeByIndex(int index)
    {
        if (index == _lastIndex || _gameProgress is null || Modes.ElementAtOrDefault(index) is not { } mode)
            return;

        _gameProgress.SetCurrentGameModeNameIndex(mode.ModeType);
        _lastIndex = index;
        OnGameModeSwitched?.Invoke(mode);
    }

#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
    protected override void OnCreate() => _gameProgress = GameStarterBehaviour.Instance?.Injector.GetInstance<GameProgress>();
#pragma warning restore PK0001
}
