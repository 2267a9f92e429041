using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Widgets;

namespace Pelk.Orlimo.Gameplay.DebugTools;

/// <summary>Opens a scene that the scene switcher does not lead to, injected from the level starter's scope.</summary>
public sealed class OpenSceneBtnDebug : ButtonHandlerBase
{
    public required string SceneName { get; init; }

    protected override void OnButtonClicked()
    {
#pragma warning disable PK0001 // a debug tool of a scene that no scope injects
        if (GameStarterBehaviour.Instance is not { IsLoadingLevel: false } starter
            || SceneSwitcher.Instance is { IsSwitching: true })
#pragma warning restore PK0001
            return;

        starter.Injector.GetInstance<ConcreteWindowManager>().CloseAll();
        Engine.Scenes.Load(SceneName).Preparing = starter.Injector.InjectScene;
        GameHelper.SetTimeScale(1);
    }
}
