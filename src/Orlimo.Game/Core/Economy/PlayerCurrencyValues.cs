using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Core.Economy;

/// <summary>The wallet. It checks no balance: callers compare the amount with a price before they remove it.</summary>
public sealed class PlayerCurrencyValues
{
    private InventoryLocalData _record = null!;

    /// <summary>Carries the computed total of whichever currency changed.</summary>
    public event Action<int>? OnCurrencyUpdated;

    public event Action<CurrencyTransaction>? OnCurrencyTransaction;

    public void Initialize(InventoryLocalData inventoryLocalData) => _record = inventoryLocalData;

    public int GetCurrencyValueByType(ItemType currencyType) => _record.TryGetValue(currencyType, out int amount) ? amount : 0;

    /// <summary>The total stops at the largest amount.</summary>
    public void AddCurrencyByType(ItemType addedType, int appendValue, TransactionSource source, ItemType spentType)
    {
        int total = int.CreateSaturating((long)GetCurrencyValueByType(addedType) + appendValue);
        Commit(new CurrencyTransaction(addedType, total, appendValue, source, spentType));
    }

    public void RemoveCurrencyByType(ItemType currencyType, int removeValue, TransactionSource source)
    {
        int total = _record.TryGetValue(currencyType, out int stored) ? int.CreateSaturating((long)stored - removeValue) : 0;
        Commit(new CurrencyTransaction(currencyType, total, -removeValue, source, ItemType.None));
    }

    private void Commit(CurrencyTransaction transaction)
    {
        _record.SetValue(transaction.CurrencyType, transaction.CurrencyValue);
        OnCurrencyTransaction?.Invoke(transaction);
        OnCurrencyUpdated?.Invoke(transaction.CurrencyValue);
    }
}
