/*
 * Decides what the shared header shows over the main menu and over the menus reached from it.
 * MenuHeader.SetState calls Apply, which sets the two buttons and passes the item types on to
 * ToggleCurrencyPanels. The named sub-menu states add nothing to their base, so an override in one
 * of them changes that menu's header alone.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Menus;

public sealed class MainMenuHeaderState(WindowBase window) : MenuHeaderState(window)
{
    public override void Apply(MenuHeaderData data)
    {
        // Both buttons are set here, because the header is shared and keeps what the last applied
        // state left.
        data.BackButton.SetActive(false);
        data.SettingsButton.SetActive(true);
        ToggleCurrencyPanels(data, GetAvailableItemTypes());
    }

    public override HashSet<ItemType> GetAvailableItemTypes() => AllCurrencies();
}

/// <summary>The header over a menu opened from another: the back button replaces the settings button.</summary>
public abstract class SubMenuHeaderState(WindowBase window) : MenuHeaderState(window)
{
    public override void Apply(MenuHeaderData data)
    {
        base.Apply(data);
        data.BackButton.SetActive(true);
        data.SettingsButton.SetActive(false);
    }

    public override HashSet<ItemType> GetAvailableItemTypes() => AllCurrencies();
}

public sealed class SettingsWindowHeaderState(WindowBase window) : SubMenuHeaderState(window);

public sealed class ShopWindowHeaderState(WindowBase window) : SubMenuHeaderState(window);

public sealed class RouletteWindowHeaderState(WindowBase window) : SubMenuHeaderState(window);

public sealed class RoomWindowHeaderState(WindowBase window) : SubMenuHeaderState(window);

public sealed class WardrobeWindowHeaderState(WindowBase window) : SubMenuHeaderState(window);
