using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Starts one sub-level, and leaves the cursor where it is.</summary>
public sealed class GameStarterRunSceneBtnDebug : ButtonHandlerBase
{
    public required string SceneName { get; init; }

    protected override void OnButtonClicked() =>
#pragma warning disable RS0030 // a debug tool of a scene that no scope injects
        GameStarterBehaviour.Instance?.LoadLevelByName(LevelStartEvent.Source.Standard, SceneName);
#pragma warning restore RS0030
}
