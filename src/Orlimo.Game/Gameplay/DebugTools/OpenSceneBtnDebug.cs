/*
 * A click closes the open windows, loads the named scene with the starter's injector and sets the
 * time scale to 1.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Opens a scene that the scene switcher does not lead to, injected from the level starter's scope.</summary>
public sealed class OpenSceneBtnDebug : ButtonHandlerBase
{
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;
    [Inject] private readonly SceneSwitcher? _sceneSwitcher = null;

    public required string SceneName { get; init; }

    protected override void OnButtonClicked()
    {
        // Ignored without a starter or while a level or scene is loading. A missing scene switcher
        // does not block the click.
        if (_gameStarter is not { IsLoadingLevel: false } starter || _sceneSwitcher is { IsSwitching: true })
            return;

        starter.Injector.GetInstance<ConcreteWindowManager>().CloseAll();
        Engine.Scenes.Load(SceneName).Preparing = starter.Injector.InjectScene;
        GameHelper.SetTimeScale(1);
    }
}
