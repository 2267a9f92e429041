using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>Makes the header's back button close this plain window, and not the menu under it.</summary>
public sealed class MenuSubPage : Component
{
    [Inject] private readonly ConcreteWindowManager _windows = null!;

    protected override void OnStart()
    {
        if (_windows.TryGet(out MenuHeader? header))
            header.SetState(new HeaderState(Object.Require<WindowBase>()));
    }

    private sealed class HeaderState(WindowBase window) : SubMenuHeaderState(window);
}
