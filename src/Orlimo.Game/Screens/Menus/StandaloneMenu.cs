using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>For a scene that is one menu window: gives it the header, and leads to the main menu once it is closed.</summary>
public sealed class StandaloneMenu<T> : Component where T : MenuWindow
{
    [Inject] private readonly ConcreteWindowManager _windows = null!;
    [Inject] private readonly SceneSwitcher _sceneSwitcher = null!;

    private T? _window;

    protected override void OnStart()
    {
        _windows.Show<MenuHeader>(WindowStage.AdditionalStage);
        _window = _windows.Show<T>(WindowStage.MainStage);
        _window?.Focus();
    }

    protected override void OnFrame()
    {
        if (_window is { IsClosing: true } && !_sceneSwitcher.IsSwitching)
            _sceneSwitcher.SwitchScene(GameHelper.SceneType.MainMenu, LoadSceneMode.Single);
    }
}
