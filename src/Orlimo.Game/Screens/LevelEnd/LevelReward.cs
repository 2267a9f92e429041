using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Progress;

namespace Pelk.Orlimo.Screens.LevelEnd;

/// <summary>
/// The reward of a won level. It is drawn the moment the level is won and kept by the progress store as owed, so that the
/// game may end on any of the windows that follow without losing it; the level-done window pays it once, as the player
/// leaves it or when the multiplier's ad has paid out, with one grant of each currency.
/// </summary>
public sealed class LevelReward
{
    private readonly GameProgress _progress;
    private readonly CurrencyValue[] _amounts;

    private LevelReward(LevelRewardData data, GameProgress progress)
    {
        (Data, _progress) = (data, progress);
        _amounts = [.. data.CurrencyValues];
    }

    public LevelRewardData Data { get; }

    /// <summary>What is paid, by currency.</summary>
    public IReadOnlyList<CurrencyValue> Amounts => _amounts;

    public bool IsMultiplied { get; private set; }
    public bool IsPaid { get; private set; }

    /// <summary>Draws one of the rewards and keeps it owed; null when there is none to draw.</summary>
    public static LevelReward? Draw(LevelsRewardsSettings settings, GameProgress progress)
    {
        if (settings.DefaultRewards.Count == 0)
            return null;

        var reward = new LevelReward(settings.DefaultRewards[Rng.Range(0, settings.DefaultRewards.Count)], progress);
        progress.OweLevelReward(reward._amounts);
        return reward;
    }

    /// <summary>Multiplies the currencies that the bonus affects, once, and only before the reward is paid.</summary>
    /// <returns>False when it was multiplied or paid before.</returns>
    public bool Multiply(int multiplier)
    {
        if (IsMultiplied || IsPaid)
            return false;

        IsMultiplied = true;
        for (int i = 0; i < _amounts.Length; i++)
        {
            var (type, amount) = _amounts[i];
            if (Data.CurrenciesAffectedByBonus.Contains(type))
                _amounts[i] = new CurrencyValue(type, amount * multiplier);
        }

        _progress.OweLevelReward(_amounts);
        return true;
    }

    /// <summary>Pays what is owed; later calls pay nothing.</summary>
    public void Pay()
    {
        if (IsPaid)
            return;

        IsPaid = true;
        _progress.PayLevelReward();
    }
}
