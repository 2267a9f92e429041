/*
 * Reports gains and losses of the inventory in one layout, built by ReportChange. Currencies
 * arrive as transactions, and customization items through the added and removed events. Payments
 * made before the hooks existed are taken from the game progress first and go through the same
 * handler as live ones, so the same sources are left out.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports every currency, skin and cap that the player gains or loses.</summary>
public sealed class ItemsStreamEventReporter : InjectableStatEventReporter
{
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly GameProgress? _gameProgress = null;

    protected override void SubscribeEvents()
    {
        // A won level's reward that a game ended before paying is paid as the next one starts, before this is set going.
        foreach (var transaction in _gameProgress?.TakeStartUpPayments() ?? [])
            OnCurrencyTransaction(transaction);
        Hooks.On(
            h => _inventory.CurrencyValues.OnCurrencyTransaction += h,
            h => _inventory.CurrencyValues.OnCurrencyTransaction -= h,
            OnCurrencyTransaction);
        Hooks.On(h => _inventory.OnItemAdded += h, h => _inventory.OnItemAdded -= h, OnItemAdded);
        Hooks.On(h => _inventory.OnItemRemoved += h, h => _inventory.OnItemRemoved -= h, OnItemRemoved);
    }

    /// <summary>
    /// The order of the cases matters: a cross promotion reads "cross_promo" even when nothing was
    /// spent, which would otherwise read "free". Other gains carry the spent type's name in lower
    /// case.
    /// </summary>
    private static string PaidWith(TransactionSource source, ItemType spentType) => (source, spentType) switch
    {
        (TransactionSource.cross_promo, _) => "cross_promo",
        (_, ItemType.None) => "free",
        _ => spentType.ToString().ToLowerInvariant(),
    };

    private void OnCurrencyTransaction(CurrencyTransaction transaction)
    {
        var (type, total, change, source, spentType) = transaction;
        // Loading a saved balance and cheating are not gains or losses in play. A change of -50 is
        // sent as "spent" with amount 50. Widening to long first matters for the smallest int, on
        // which Math.Abs would throw.
        if (source is not (TransactionSource.load or TransactionSource.cheat))
            ReportChange(type, isSpent: change < 0, Math.Abs((long)change), total, source, spentType);
    }

    private void OnItemAdded(ItemData item, TransactionSource source, ItemType spentType)
    {
        // Only customization items are reported from here; currencies have their own path through
        // OnCurrencyTransaction.
        if (item.IsCustomization)
            ReportChange(item.ItemType, isSpent: false, amount: 1, item.Amount, source, spentType);
    }

    private void OnItemRemoved(ItemData item, TransactionSource source)
    {
        if (item.IsCustomization)
            ReportChange(item.ItemType, isSpent: true, amount: -1, item.Amount, source, ItemType.None);
    }

    /// <summary>
    /// The item type is sent as its number, so renumbering the enumeration would change the ids in
    /// the reports, while the source is sent by name. PaidWith is asked only for gains; a loss has
    /// "0" as its currency.
    /// </summary>
    private void ReportChange(
        ItemType type, bool isSpent, long amount, int total, TransactionSource source, ItemType spentType) =>
        Report(new ReportInfo()
            .SetValue("item_id", (int)type)
            .SetValue("status", isSpent ? "spent" : "add")
            .SetValue("amount", amount)
            .SetValue("amount_total", total)
            .SetValue("source", source)
            .SetValue("currency", isSpent ? "0" : PaidWith(source, spentType)));
}
