using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>One crate. What it holds is drawn when it is opened.</summary>
public sealed class CrateItem : Component
{
    private GatchaWindow _gatchaWindow = null!;

    public required Button Button { get; init; }
    public required CurrencyItemDataView CurrencyItemDataView { get; init; }

    public void Initiialize(GatchaWindow window) => _gatchaWindow = window;

    public void TryToUnlock()
    {
        if (_gatchaWindow.GatchaKeys > 0)
            Unlock();
    }

    public void Unlock()
    {
        _gatchaWindow.Inventory.CurrencyValues.RemoveCurrencyByType(ItemType.GatchaKey, 1, TransactionSource.gacha);
        CurrencyItemDataView.Object.SetActive(true);
        Button.Object.SetActive(false);
        var item = _gatchaWindow.GetItemData();
        CurrencyItemDataView.Set(item);
        _gatchaWindow.EventBus.Publish(new CrateItemUnlockMessage(item));
    }
}
