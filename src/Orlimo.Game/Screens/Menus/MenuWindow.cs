using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>A full-screen menu, which sets up the shared header its own way whenever it gains the focus.</summary>
public abstract class MenuWindow : WindowBase
{
    [Inject] protected readonly ConcreteWindowManager _concreteWindowManager = null!;

    private MenuHeaderState menuHeaderState = null!;

    public override void Focus()
    {
        base.Focus();
        if (windowManager.TryGet(out MenuHeader? header))
            header.SetState(menuHeaderState);
    }

    protected override void OnCreate() => menuHeaderState = GetHeaderState();

    protected abstract MenuHeaderState GetHeaderState();
}
