using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>
/// Starts one sub-level, with the cursor moved onto it first: the level's number in the bar, its restart and the sub-level
/// that a win leads to are then those of the sub-level started, not those of where the profile stood.
/// </summary>
public sealed class GameStarterRunSceneBtnDebug : ButtonHandlerBase
{
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;

    public required string SceneName { get; init; }

    protected override void OnButtonClicked()
    {
        if (_gameStarter is not { } starter)
            return;

        if (!starter.IsLoadingLevel)
            starter.Injector.GetInstance<GameProgress?>()?.MoveToSubLevelScene(SceneName);
        starter.LoadLevelByName(LevelStartEvent.Source.Standard, SceneName);
    }
}
