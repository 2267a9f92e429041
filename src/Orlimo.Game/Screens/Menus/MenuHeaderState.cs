using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>What the header shows over one menu, and what its back button closes.</summary>
public abstract class MenuHeaderState(WindowBase window)
{
    public virtual void Apply(MenuHeaderData data) => ToggleCurrencyPanels(data, GetAvailableItemTypes());

    public abstract HashSet<ItemType> GetAvailableItemTypes();

    public void Close()
    {
        if (window.Exists())
            window.Close();
    }

    protected static HashSet<ItemType> AllCurrencies() => [ItemType.Hard, ItemType.Soft, ItemType.Hammer, ItemType.Key];

    protected static void ToggleCurrencyPanels(MenuHeaderData data, IReadOnlySet<ItemType> types)
    {
        foreach (var panel in data.CurrencyPanels)
            panel.Object.SetActive(types.Contains(panel.ItemType));
        ApplyLayout(data).Forget();
    }

    // The counters move only when the visible set changes, so the layout runs for one frame and then rests.
    private static async Task ApplyLayout(MenuHeaderData data)
    {
        var layout = data.LayoutGroup;
        await layout.After(Wait.Frame);
        layout.Enabled = true;
        await layout.After(Wait.Frame);
        layout.Enabled = false;
    }
}
