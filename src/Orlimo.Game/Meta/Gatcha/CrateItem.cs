/*
 * Spends a key, swaps the button for the prize view and publishes the drawn item, which the window
 * then counts and puts in the inventory.
 */
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>One crate. What it holds is drawn when it is opened.</summary>
public sealed class CrateItem : Component
{
    private GatchaWindow gatchaWindow = null!;

    public required Button Button { get; init; }
    public required CurrencyItemDataView CurrencyItemDataView { get; init; }

    public void Initiialize(GatchaWindow window) => gatchaWindow = window;

    public void TryToUnlock()
    {
        if (gatchaWindow.GatchaKeys > 0)
            Unlock();
    }

    /// <summary>
    /// Does not look whether a key is left; TryToUnlock is the way in that checks.
    /// </summary>
    public void Unlock()
    {
        gatchaWindow.Inventory.CurrencyValues.RemoveCurrencyByType(ItemType.GatchaKey, 1, TransactionSource.gacha);
        CurrencyItemDataView.Object.SetActive(true);
        Button.Object.SetActive(false);
        var item = gatchaWindow.GetItemData();
        CurrencyItemDataView.Set(item);
        gatchaWindow.EventBus.Publish(new CrateItemUnlockMessage(item));
    }
}
