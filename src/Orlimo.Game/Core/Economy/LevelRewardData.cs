namespace Pelk.Orlimo.Core.Economy;

/// <summary>What a won level pays, and which of it the bonus multiplies.</summary>
public sealed class LevelRewardData
{
    public required IReadOnlyList<CurrencyValue> CurrencyValues { get; init; }
    public required IReadOnlyList<ItemType> CurrenciesAffectedByBonus { get; init; }

    /// <summary>From 1 to 10.</summary>
    public required float BonusMultipler { get; init; }
}
