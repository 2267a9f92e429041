/*
 * Pairs a currency with an amount, as LevelRewardData lists them.
 */
namespace Pelk.Orlimo.Core.Economy;

public sealed record CurrencyValue(ItemType CurrencyType, int Amount);
