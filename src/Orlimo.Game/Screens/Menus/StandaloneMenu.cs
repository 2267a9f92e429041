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
        var windows = GameContext.Injector.GetInstance<ConcreteWindowManager>();
        windows.Show<MenuHeader>(WindowStage.AdditionalStage);
        _window = windows.Show<T>(WindowStage.MainStage);
        _window?.Focus();
    }

    protected override void OnFrame()
    {
        if (_window is { IsClosing: true } && SceneSwitcher.Instance is { IsSwitching: false } switcher)
            switcher.SwitchScene(GameHelper.SceneType.MainMenu, LoadSceneMode.Single);
    }
}
