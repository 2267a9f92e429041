using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>For a scene that is one menu window: gives it the header, and leads to the main menu once it is closed.</summary>
public sealed class StandaloneMenu<T> : Component where T : MenuWindow
{
    private T? _window;

    protected override void OnStart()
    {
#pragma warning disable PK0001 // a menu scene opened on its own has only the root to take its windows from
        var windows = GameContext.Injector.GetInstance<ConcreteWindowManager>();
#pragma warning restore PK0001
        windows.Show<MenuHeader>(WindowStage.AdditionalStage);
        _window = windows.Show<T>(WindowStage.MainStage);
        _window?.Focus();
    }

    protected override void OnFrame()
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, and switches through the registered scene switcher
        if (_window is { IsClosing: true } && SceneSwitcher.Instance is { IsSwitching: false } switcher)
#pragma warning restore PK0001
            switcher.SwitchScene(GameHelper.SceneType.MainMenu, LoadSceneMode.Single);
    }
}
