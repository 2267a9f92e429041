/*
 * Draws the prizes of the crates, stores them in the inventory and grants three keys for an ad.
 * Initialize builds the crates, the states and the subscriptions. An opened crate publishes
 * CrateItemUnlockMessage; the window handles it first and raises UnlockedCratesCount, which the
 * states controller then reads to choose what comes next. An earned reward brings back the Default
 * state while crates remain closed.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Nine crates, each opened for one gacha key.</summary>
public sealed class GatchaWindow : WindowBase
{
    public const int KeysPerGroup = 3;

    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly ItemHolder _itemHolder = null!;
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly Injector _injector = null!;
    [Inject] private readonly GatchaLocalData _gatchaRecord = null!;
    [Inject] private readonly InventoryLocalData _inventoryRecord = null!;

    private IItemDataFactory? itemDataFactory;

    public required GatchaConfig Config { get; init; }
    public required CratesGroup cratesGroup { get; init; }
    public required GatchaStatesController statesController { get; init; }
    public required AdRewardReceiverButton adRewardReceiverButton { get; init; }
    public required Image skinImage { get; init; }

    /// <summary>Hidden where the crates come after a level, whose scene is their ground.</summary>
    public SceneObject? OwnGround { get; init; }

    public Inventory Inventory => _inventory;
    public ItemHolder ItemHolder => _itemHolder;
    public EventBus EventBus => _eventBus;
    public GatchaLocalData GatchaLocalData => _gatchaRecord;
    public InventoryLocalData InventoryLocalData => _inventoryRecord;
    public int UnlockedCratesCount { get; private set; }
    /// <summary>
    /// Read from the inventory on each call, so it is current right after a crate or a reward.
    /// </summary>
    public int GatchaKeys => _inventory.CurrencyValues.GetCurrencyValueByType(ItemType.GatchaKey);

    /// <summary>Shows the crates on a ground of their own, over a screen that is not the level's end.</summary>
    public GatchaWindow OnItsOwnGround()
    {
        OwnGround?.SetActive(true);
        return this;
    }

    public void Initialize()
    {
        // The factory field doubles as the mark of a finished setup, so a second call adds no
        // crates or subscriptions.
        if (itemDataFactory is not null)
            return;

        _injector.Inject(adRewardReceiverButton);

        itemDataFactory = Object.Require<IItemDataFactory>();
        itemDataFactory.Initialize(this);
        skinImage.Sprite = itemDataFactory.GetBestPrize().SpriteIcon;

        cratesGroup.Initialize(this);
        statesController.Initialize(this);
        // Has to follow the controller's Initialize, which finds the states and gives them this
        // window; entering Default makes its key icons from the window's Config.
        statesController.SetCurrentState(GatchaStateType.Default);
        Hooks.On(adRewardReceiverButton.AddListener, adRewardReceiverButton.RemoveListener, OnGetKeysRewardResult);

        // After the controller's own subscription: the newest is called first, and the controller needs the new count.
        Hooks.Listen<CrateItemUnlockMessage>(_eventBus, OnCrateItemUnlock);
    }

    /// <summary>
    /// Needs Initialize to have run, since the factory is null until then.
    /// </summary>
    public ItemData GetItemData() => itemDataFactory!.GetItemData();

    public bool CratesIsUnlocked() => UnlockedCratesCount >= CratesGroup.CrateCount;

    public void AddUnlockedCrate() => UnlockedCratesCount++;

    private void OnCrateItemUnlock(CrateItemUnlockMessage message)
    {
        AddUnlockedCrate();
        _inventory.AddItem(message.ItemData, TransactionSource.gacha, ItemType.None);
        // The skin is already in the inventory here, so it is kept even when Show gives null.
        if (message.ItemData.ItemType == ItemType.Skin)
            windowManager.Show<RewardWindow>(WindowStage.AdditionalStage)?.ShowReward(message.ItemData);
    }

    private void OnGetKeysRewardResult(bool isEarned)
    {
        // A player who holds three keys or more gets nothing; one who holds two ends up with five.
        if (!isEarned || GatchaKeys >= KeysPerGroup)
            return;

        _inventory.CurrencyValues.AddCurrencyByType(ItemType.GatchaKey, KeysPerGroup, TransactionSource.gacha, ItemType.Ad);
        // With all nine crates open there is nothing left to spend keys on, so the state stays as
        // it is.
        if (!CratesIsUnlocked())
            statesController.SetCurrentState(GatchaStateType.Default);
    }
}
