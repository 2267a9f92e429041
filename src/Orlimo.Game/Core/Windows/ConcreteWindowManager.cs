using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Core.Windows;

/// <summary>The game's window manager, which injects every window it creates. Its object carries the canvas.</summary>
public sealed class ConcreteWindowManager : WindowManager, IInjectable
{
    [Inject] private readonly Injector injector = null!;

    protected override void OnCreate() => Initialize();

    protected override void OnShow<T>(T window)
    {
        base.OnShow(window);
        injector.Inject(window);
    }
}
