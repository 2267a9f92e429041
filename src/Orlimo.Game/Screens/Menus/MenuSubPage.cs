using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>Makes the header's back button close this plain window, and not the menu under it.</summary>
public sealed class MenuSubPage : Component
{
    protected override void OnStart() =>
#pragma warning disable PK0001 // the parts of one scene meet only there
        Engine.Scenes.Find<MenuHeader>()?.SetState(new HeaderState(Object.Require<WindowBase>()));
#pragma warning restore PK0001

    private sealed class HeaderState(WindowBase window) : SubMenuHeaderState(window);
}
