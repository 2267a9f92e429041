using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Menus;

namespace Pelk.Orlimo.Content.Gameplay.DebugTools;

/// <summary>
/// Shows the menu's debug tab only on the bare main page. Any window over it may have something where the tab sits: the rooms
/// their title, a popup its picture.
/// </summary>
internal sealed class DebugTabVisibility : Component
{
    [Inject] private readonly GameStarterBehaviour _gameStarter = null!;

    public required SceneObject Tab { get; init; }

    protected override void OnLateFrame() => Tab.SetActive(IsScreenBare());

    private bool IsScreenBare()
    {
        if (_gameStarter.Injector.GetInstance<ConcreteWindowManager?>() is not { } windows)
            return false;

        var stages = windows.Stages;
        return Top(stages[WindowStage.MainStage]) is MainMenuWindow
            && Top(stages[WindowStage.ForegroundStage]) is null
            && stages[WindowStage.AdditionalStage].Children.All(window => !window.IsActive || window.Get<WindowBase>() is MenuHeader);
    }

    private static WindowBase? Top(SceneObject stage) =>
        stage.Children.LastOrDefault(window => window.IsActive)?.Get<WindowBase>();
}
