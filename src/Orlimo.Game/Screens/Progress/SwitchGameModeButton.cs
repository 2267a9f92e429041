/*
 * Each click hands the type of one mode to GameProgress and then flips a local flag, so that the
 * next click picks the other.
 */
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>Makes the button on its object alternate between two game modes, starting with the second.</summary>
public sealed class SwitchGameModeButton : Component
{
    [Inject] private readonly GameProgress _gameProgress = null!;
    /// <summary>
    /// True while the next click is to choose ModeB. It is this button's own memory and is not read
    /// from GameProgress.
    /// </summary>
    private bool _isModeA = true;

    public required GameModeData ModeA { get; init; }
    public required GameModeData ModeB { get; init; }

    protected override void OnStart()
    {
        var button = Object.Require<Button>();
        Hooks.On(h => button.OnClick += h, h => button.OnClick -= h, OnClick);
    }

    private void OnClick()
    {
        _gameProgress.SetCurrentGameModeNameIndex((_isModeA ? ModeB : ModeA).ModeType);
        _isModeA = !_isModeA;
    }
}
