using System.Diagnostics.CodeAnalysis;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Monetisation.RewardButtons;
using static Pelk.Orlimo.Meta.Roulette.RouletteItemsMerchandiser;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>Runs the free, paid and ad spins of the roulette: draws a prize, turns the wheel to it and grants it.</summary>
public sealed class RouletteDropper : Component
{
    private const float Certainty = 100;

    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly InventoryLocalData _inventoryRecord = null!;
    [Inject] private readonly RouletteLocalData _rouletteRecord = null!;
    [Inject] private readonly SoundPlayer _soundPlayer = null!;

    private RouletteContent? rouletteContent;
    private ItemType nextDroppedItemCost;

    /// <summary>The prize is granted and the spin is paid for.</summary>
    public event Action? OnSpinEnded;

    public required RouletteSpinner spinner { get; init; }
    public required AdRewardReceiverButton adRewardReceiverButton { get; init; }
    public required RouletteConfig Config { get; init; }
    public required Label hardSpinPriceText { get; init; }

    /// <summary>A spin is running.</summary>
    public bool IsLocked { get; private set; }

    public bool CanBuyPaidSpin =>
        _inventoryRecord.TryGetValue(Config.priceForSpin.CurrencyType, out int balance)
        && balance >= Config.priceForSpin.Amount;

    private RouletteWindow RouletteWindow => Object.Require<RouletteWindow>();

    /// <summary>Rolls again for a prize that the player has. False for a roll beyond the chances, or with none left.</summary>
    public static bool TryGetRandomItemFromPool(
        RouletteContent content, RouletteLocalData wheels, InventoryLocalData owned, [NotNullWhen(true)] out RouletteDrop? drop)
    {
        drop = null;
        if (!HasPrizeWithinReach(content.Pool, wheels, owned))
            return false;

        do
            drop = DropAt(content.Pool, Rng.Value * Certainty);
        while (drop is not null && UserHasDrop(drop, wheels, owned));
        return drop is not null;
    }

    /// <summary>A spin hands over a skin or cap, or an amount of a currency, and nothing of any other type.</summary>
    public static bool Grants(ItemData item) => item.IsCustomization || item.IsCurrency;

    public void SetCurrentContent(RouletteContent content) => rouletteContent = content;

    public bool CanDropItem() => !IsLocked && rouletteContent is not null;

    /// <summary>Gives nothing while no free spin is due, as when the clock was set back since the button appeared.</summary>
    public void FreeSpin()
    {
        if (!_rouletteRecord.FreeSpinAvailability)
            return;

        _rouletteRecord.UpdateFreeSpin();
        TrySpin(ItemType.None, _rouletteRecord.UpdateLastRouletteSessionTime);
    }

    public void PaidSpin()
    {
        if (CanBuyPaidSpin)
            TrySpin(ItemType.Soft, PayForPaidSpin);
    }

    public void OnUserEarnedReward(bool isWatched)
    {
        if (isWatched)
            TrySpin(ItemType.Ad, onEnd: null);
    }

    public void DropItem(RouletteDrop drop, Action? onEnd = null) => StartRoutine(StartDroppingSequence(drop, onEnd));

    protected override void OnCreate()
    {
        // The ad button, a part of the window, is injected with it.
        Hooks.On(adRewardReceiverButton.AddListener, adRewardReceiverButton.RemoveListener, OnUserEarnedReward);
        hardSpinPriceText.Text = $"{Config.priceForSpin.Amount}";
    }

    private static bool HasPrizeWithinReach(IReadOnlyList<RouletteDrop> drops, RouletteLocalData wheels, InventoryLocalData owned)
    {
        float sum = 0;
        foreach (var drop in drops)
        {
            if (sum < Certainty && drop.Chance > 0 && !UserHasDrop(drop, wheels, owned))
                return true;
            sum += drop.Chance;
        }

        return false;
    }

    private static RouletteDrop? DropAt(IReadOnlyList<RouletteDrop> drops, float roll)
    {
        float sum = 0;
        return drops.FirstOrDefault(drop => roll <= (sum += drop.Chance));
    }

    private void TrySpin(ItemType cost, Action? onEnd)
    {
        if (!CanDropItem() || !TryGetRandomItemFromPool(rouletteContent!, _rouletteRecord, _inventoryRecord, out var drop))
            return;

        nextDroppedItemCost = cost;
        DropItem(drop, onEnd);
    }

    // The spin is paid for, or the next free spin put off, when the wheel stops and just before the prize is given: quitting
    // during the spin loses nothing, and quitting between the two writes costs the spin and never gives it away.
    private IEnumerable<Wait> StartDroppingSequence(RouletteDrop drop, Action? onEnd)
    {
        SetLock(true);
        yield return Wait.For(spinner.SpinToAngle(drop.Angle));
        onEnd?.Invoke();
        DropItemToPlayer(drop);
        drop.RouletteItem?.Animate(Config);
        SetLock(false);
        OnSpinEnded?.Invoke();
    }

    private void SetLock(bool isLocked)
    {
        IsLocked = isLocked;
        RouletteWindow.Lock(isLocked);
    }

    private void DropItemToPlayer(RouletteDrop drop)
    {
        var item = drop.Data;
        _soundPlayer.PlaySoundByKey(GameHelper.SoundNames.ROULLETE_WIN);
        if (item.IsCustomization)
        {
            _rouletteRecord.AddUsedItems([item.NameKey]);
            drop.RouletteItem?.MarkAvailability(false);
            _inventory.AddItem(item, TransactionSource.roulette, nextDroppedItemCost);
        }
        else if (item.IsCurrency)
        {
            _inventory.CurrencyValues.AddCurrencyByType(drop.Type, item.Amount, TransactionSource.roulette, nextDroppedItemCost);
        }

        RouletteWindow.ShowReward(item);
    }

    private void PayForPaidSpin() => _inventory.CurrencyValues
        .RemoveCurrencyByType(Config.priceForSpin.CurrencyType, Config.priceForSpin.Amount, TransactionSource.roulette);
}
