/*
 * Runs a wheel on which a prize, once won, cannot be drawn again. InitItems fills a pool and
 * places it; a button press or a watched ad then goes through Spin, which draws a slot and hands
 * it to DroppingSequence to turn the wheel, grant the prize and show it. The spin is over only
 * when OnRewardAccept hears that the reward was accepted, which unlocks the buttons and calls Exit
 * once no slot is free. IsFree judges that from the inventory, the roulette record and the
 * currencies won here, so Grant has to record what it gives.
 */
using System.Diagnostics.CodeAnalysis;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Roulette.Data;
using Pelk.Orlimo.Meta.Roulette.UI;
using Pelk.Orlimo.Meta.Shop;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Roulette;

/// <summary>
/// Decides two things: an ad spin falls back to the first free slot when the roll finds none, and
/// its grant is booked with ItemType.Ad rather than ItemType.None.
/// </summary>
public enum SpinKind
{
    Button,
    Ad,
}

/// <summary>The shop's page with a wheel: two free spins, then a spin per ad, until every slot is won.</summary>
public sealed class BonusRouletteDropper : ShopContentBase
{
    [Inject] private readonly EventBus? _eventBus = null;
    [Inject] private readonly RouletteLocalData _rouletteData = null!;
    [Inject] private readonly InventoryLocalData _inventoryRecord = null!;

    /// <summary>
    /// Name keys of the currencies won on this wheel. The set lives only as long as the component,
    /// while skins and caps are remembered in _rouletteData.
    /// </summary>
    private readonly HashSet<string> _usedResourceItems = [];
    private RouletteContent _rouletteContent = null!;
    /// <summary>
    /// Row of the chance table for the next spin; spins with an override do not advance it.
    /// </summary>
    private int spinNumber;
    private int freeSpinsCount;

    /// <summary>Whether the buttons may be pressed: false when a spin starts, true once its reward is accepted.</summary>
    public event Action<bool>? OnLockStateChange;

    public event Action? OnSpinStart;
    public event Action? OnSpinEnd;

    public required RouletteConfig Config { get; init; }
    public required ItemHolder ItemHolder { get; init; }
    public required Template<RouletteItem> ItemPrefab { get; init; }

    /// <summary>The turning part of the wheel.</summary>
    public required SceneObject ViewContent { get; init; }

    public required RouletteSpinner Spinner { get; init; }
    public required SceneObject FreeSpinButtonGroup { get; init; }
    public required SceneObject PaidSpinButtonGroup { get; init; }
    public required SceneObject continueButtonGroup { get; init; }
    public required SceneObject spinningVfx { get; init; }

    /// <summary>The wheel has prizes of its own, which it places now that it has the records.</summary>
    public override void InitItems(ShopContentData shopItemData) => _rouletteContent = BuildContent();

    public void OnSpinButtonPressed()
    {
        freeSpinsCount++;
        // The flag is read before the call, because Spin clears it.
        Spin(_rouletteData.BonusRouletteFirstFreeSpin ? BonusRouletteDraw.FirstFreeSpin : null, SpinKind.Button);
    }

    public void OnUserEarnedRewardCallback(bool isEarned)
    {
        if (!isEarned)
            return;

        if (!_rouletteData.BonusRouletteFirstAdSpin)
        {
            Spin(null, SpinKind.Ad);
            return;
        }

        Spin(BonusRouletteDraw.FirstAdSpin, SpinKind.Ad);
        _rouletteData.BonusRouletteFirstAdSpin = false;
    }

    public void LockButtons() => OnLockStateChange?.Invoke(true);

    public void DropItem(RouletteDrop drop, SpinKind kind) => StartRoutine(DroppingSequence(drop, kind));

    protected override void OnCreate()
    {
        base.OnCreate();
        Hooks.On(AdRewardReceiver.AddListener, AdRewardReceiver.RemoveListener, OnUserEarnedRewardCallback);
        PaidSpinButtonGroup.SetActive(false);
        spinningVfx.SetActive(false);
    }

    protected override void OnEnable() => CurrentUserPlace.SetCurrentPlace(UserPlace.BonusRoulette);

    protected override void OnStart()
    {
        if (_eventBus is not null)
            Hooks.Listen<OnAllRewardsAcceptEvent>(_eventBus, OnRewardAccept);
    }

    protected override void OnDestroy()
    {
        _rouletteData.LastBonusRoulettePoolIndex++;
    }

    private RouletteContent BuildContent()
    {
        // The remainder keeps the sign of the index, so Abs brings it into range: with 3 pools, -4
        // gives -1 and then 1. There must be at least one pool, or the division by zero throws.
        var drops = Config.Pools[Math.Abs(_rouletteData.LastBonusRoulettePoolIndex % Config.Pools.Count)].DropSet;
        // Fill overwrites Data on the config's own drops, so it has to come before PlaceDrops,
        // which hands that data to the views.
        BonusRouletteDraw.Fill(drops, ItemHolder, _inventoryRecord.HasItem);
        var merchandiser = new RouletteItemsMerchandiser(Config, ItemPrefab, ViewContent, _rouletteData, _inventoryRecord);
        return new RouletteContent(drops, merchandiser.PlaceDrops(drops));
    }

    private void Spin(int? spinNumberOverride, SpinKind kind)
    {
        _rouletteData.BonusRouletteFirstFreeSpin = false;
        if (!TryGetRandomItem(spinNumberOverride ?? spinNumber, kind, out var drop))
            return;

        DropItem(drop, kind);
        if (spinNumberOverride is null)
            spinNumber++;
    }

    private bool TryGetRandomItem(int spinNumber, SpinKind kind, [NotNullWhen(true)] out RouletteDrop? drop)
    {
        // With a soft, a cap and a skin slot at spin 1 the sums are 0.5, 0.75 and 0.75: a roll of
        // 0.6 picks the cap, or the skin if the cap is taken, and 0.9 picks nothing.
        drop = BonusRouletteDraw.Walk(_rouletteContent.Pool, spinNumber, Rng.Value, IsFree);

        // A watched ad always pays, so its walk wraps round.
        if (kind == SpinKind.Ad)
            drop ??= _rouletteContent.Pool.FirstOrDefault(IsFree);
        return drop is not null;
    }

    private bool IsFree(RouletteDrop drop) =>
        !RouletteItemsMerchandiser.UserHasDrop(drop, _rouletteData, _inventoryRecord) && !_usedResourceItems.Contains(drop.Data.NameKey);

    private IEnumerable<Wait> DroppingSequence(RouletteDrop drop, SpinKind kind)
    {
        OnLockStateChange?.Invoke(false);
        OnSpinStart?.Invoke();
        spinningVfx.SetActive(true);
        // Idle turning would add to the rotation that the spin sets. It stays off until
        // OnRewardAccept, so the wheel rests on the prize meanwhile.
        Spinner.Enabled = false;
        yield return Wait.For(Spinner.SpinToAngle(drop.Angle));
        spinningVfx.SetActive(false);
        drop.RouletteItem?.Animate(Config);
        Grant(drop.Data, kind == SpinKind.Ad ? ItemType.Ad : ItemType.None);
        ShowReward(drop.Data);

        // A filler may stand in several slots, and winning it takes them all.
        foreach (var slot in _rouletteContent.Pool)
            slot.RouletteItem?.MarkAvailability(IsFree(slot));
    }

    private void Grant(ItemData item, ItemType spentType)
    {
        if (item.IsCustomization)
        {
            _rouletteData.AddUsedItems([item.NameKey]);
            _inventory.AddItem(item, TransactionSource.roulette_bonus, spentType);
            isCustomizationItemReceived = true;
        }
        else
        {
            _usedResourceItems.Add(item.NameKey);
            _inventory.CurrencyValues.AddCurrencyByType(item.ItemType, item.Amount, TransactionSource.roulette_bonus, spentType);
        }
    }

    private void OnRewardAccept(OnAllRewardsAcceptEvent accepted)
    {
        OnLockStateChange?.Invoke(true);
        OnSpinEnd?.Invoke();
        continueButtonGroup.SetActive(true);
        // The count rises at the press, so it is 1 after the first reward and 2 after the second,
        // when ads take over.
        if (freeSpinsCount > 1)
        {
            FreeSpinButtonGroup.SetActive(false);
            PaidSpinButtonGroup.SetActive(true);
        }

        if (!_rouletteContent.Pool.Any(IsFree))
            Exit();
        Spinner.StartIdling();
    }
}
