using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Core.Windows;

/// <summary>
/// The game's window manager, which injects every window it creates, and every part of it: from the running sub-level's scope
/// while one runs, so that a window over a level takes its time from that sub-level, and otherwise from its own. A part that
/// is bound in a scope (the level flow in the HUD) is left to the scope that binds it. Its object carries the canvas.
/// </summary>
public sealed class ConcreteWindowManager : WindowManager, IInjectable
{
    [Inject] private readonly Injector _injector = null!;
    [Inject] private readonly GameStarterBehaviour? _gameStarter = null;

    private Injector Scope => _gameStarter?.Run is { IsOver: false } run ? run.Services : _injector;

    protected override void OnCreate() => Initialize();

    protected override void OnShow<T>(T window)
    {
        base.OnShow(window);
        var scope = Scope;
        var parts = window.Object.GetAllInChildren<Component>(includeInactive: true);
        foreach (var part in parts)
            if (part is not IInjectable && Injector.Reflector.Reflect(part.GetType()).Length > 0)
                scope.Inject(part);
        foreach (var part in parts.OfType<IInjectedWindowPart>())
            part.OnInjected();
        window.OnInjected();
    }
}
