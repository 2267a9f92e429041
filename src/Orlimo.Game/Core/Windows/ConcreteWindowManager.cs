using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Core.Windows;

/// <summary>
/// The game's window manager, which injects every window it creates: from the running sub-level's scope while one runs, so
/// that a window over a level takes its time from that sub-level, and otherwise from its own. Its object carries the canvas.
/// </summary>
public sealed class ConcreteWindowManager : WindowManager, IInjectable
{
    [Inject] private readonly Injector injector = null!;
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;

    private Injector Scope => _gameStarter?.Run is { IsOver: false } run ? run.Services : injector;

    protected override void OnCreate() => Initialize();

    protected override void OnShow<T>(T window)
    {
        base.OnShow(window);
        Scope.Inject(window);
        window.OnInjected();
    }
}
