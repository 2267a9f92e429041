namespace Pelk.Orlimo.Core.Economy;

/// <param name="CurrencyValue">The new total as computed: negative after an overdraft, although 0 is stored.</param>
/// <param name="AppendAmount">The signed change.</param>
/// <param name="SpentType">What was paid for it; None for removals and free grants.</param>
public readonly record struct CurrencyTransaction(
    ItemType CurrencyType, int CurrencyValue, int AppendAmount, TransactionSource Source, ItemType SpentType);
