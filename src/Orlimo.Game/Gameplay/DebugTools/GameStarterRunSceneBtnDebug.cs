using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Starts one sub-level, and leaves the cursor where it is.</summary>
public sealed class GameStarterRunSceneBtnDebug : ButtonHandlerBase
{
    public required string SceneName { get; init; }

    protected override void OnButtonClicked() =>
        GameStarterBehaviour.Instance?.LoadLevelByName(LevelStartEvent.Source.Standard, SceneName);
}
