using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>
/// The reward of a won level. It is paid the moment the level is won and the windows that follow only show it, so that the
/// game may end on any of them without losing it, and no button there can pay it again. Only what a multiplier adds comes later.
/// </summary>
public sealed class LevelReward
{
    private readonly Inventory _inventory;
    private readonly CurrencyValue[] _amounts;

    private LevelReward(LevelRewardData data, Inventory inventory)
    {
        (Data, _inventory) = (data, inventory);
        _amounts = [.. data.CurrencyValues];
    }

    public LevelRewardData Data { get; }

    /// <summary>What has been paid, by currency.</summary>
    public IReadOnlyList<CurrencyValue> Amounts => _amounts;

    public bool IsMultiplied { get; private set; }

    /// <summary>Draws one of the rewards and pays it; null when there is none to draw.</summary>
    public static LevelReward? Pay(LevelsRewardsSettings settings, Inventory inventory)
    {
        if (settings.DefaultRewards.Count == 0)
            return null;

        var reward = new LevelReward(settings.DefaultRewards[Rng.Range(0, settings.DefaultRewards.Count)], inventory);
        foreach (var (type, amount) in reward._amounts)
            reward.Add(type, amount);
        return reward;
    }

    /// <summary>Multiplies the currencies that the bonus affects and pays the difference, once. What was paid stays.</summary>
    /// <returns>False when it was multiplied before.</returns>
    public bool Multiply(int multiplier)
    {
        if (IsMultiplied)
            return false;

        IsMultiplied = true;
        for (int i = 0; i < _amounts.Length; i++)
        {
            var (type, amount) = _amounts[i];
            if (!Data.CurrenciesAffectedByBonus.Contains(type) || multiplier <= 1)
                continue;

            _amounts[i] = new CurrencyValue(type, amount * multiplier);
            Add(type, _amounts[i].Amount - amount);
        }

        return true;
    }

    private void Add(ItemType type, int amount) =>
        _inventory.CurrencyValues.AddCurrencyByType(type, amount, TransactionSource.level_reward, ItemType.None);
}
