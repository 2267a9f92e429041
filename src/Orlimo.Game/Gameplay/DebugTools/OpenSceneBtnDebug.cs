using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Opens a scene that the scene switcher does not lead to.</summary>
public sealed class OpenSceneBtnDebug : ButtonHandlerBase
{
    public required string SceneName { get; init; }

    protected override void OnButtonClicked()
    {
        if (GameStarterBehaviour.Instance is not { IsLoadingLevel: false } starter
            || SceneSwitcher.Instance is { IsSwitching: true })
            return;

        starter.Injector.GetInstance<ConcreteWindowManager>().CloseAll();
        Engine.Scenes.Load(SceneName);
        GamePause.IsGamePaused = false;
        GameHelper.SetTimeScale(1);
    }
}
