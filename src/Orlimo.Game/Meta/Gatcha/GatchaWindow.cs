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

    private IItemDataFactory? _itemDataFactory;

    public required GatchaConfig Config { get; init; }
    public required CratesGroup CratesGroup { get; init; }
    public required GatchaStatesController StatesController { get; init; }
    public required AdRewardReceiverButton AdRewardReceiverButton { get; init; }
    public required Image SkinImage { get; init; }

    public Inventory Inventory => _inventory;
    public ItemHolder ItemHolder => _itemHolder;
    public EventBus EventBus => _eventBus;
    public GatchaLocalData GatchaLocalData { get; private set; } = null!;
    public InventoryLocalData InventoryLocalData { get; private set; } = null!;
    public int UnlockedCratesCount { get; private set; }
    public int GatchaKeys => _inventory.CurrencyValues.GetCurrencyValueByType(ItemType.GatchaKey);

    public void Initialize()
    {
        if (_itemDataFactory is not null)
            return;

        GatchaLocalData = Profile.Require<GatchaLocalData>();
        InventoryLocalData = Profile.Require<InventoryLocalData>();
        _injector.Inject(AdRewardReceiverButton);

        _itemDataFactory = Object.Require<IItemDataFactory>();
        _itemDataFactory.Initialize(this);
        SkinImage.Sprite = _itemDataFactory.GetBestPrize().SpriteIcon;

        CratesGroup.Initialize(this);
        StatesController.Initialize(this);
        StatesController.SetCurrentState(GatchaStateType.Default);
        AdRewardReceiverButton.AddListener(OnGetKeysRewardResult);

        // After the controller's own subscription: the newest is called first, and the controller needs the new count.
        _eventBus.Subscribe<CrateItemUnlockMessage>(OnCrateItemUnlock);
    }

    public ItemData GetItemData() => _itemDataFactory!.GetItemData();

    public bool CratesIsUnlocked() => UnlockedCratesCount >= CratesGroup.CrateCount;

    public void AddUnlockedCrate() => UnlockedCratesCount++;

    private void OnCrateItemUnlock(CrateItemUnlockMessage message)
    {
        AddUnlockedCrate();
        _inventory.AddItem(message.ItemData, TransactionSource.gacha, ItemType.None);
        if (message.ItemData.ItemType == ItemType.Skin)
            WindowManager.Show<RewardWindow>(WindowStage.AdditionalStage)?.ShowReward(message.ItemData);
    }

    private void OnGetKeysRewardResult(bool isEarned)
    {
        if (!isEarned || GatchaKeys >= KeysPerGroup)
            return;

        _inventory.CurrencyValues.AddCurrencyByType(ItemType.GatchaKey, KeysPerGroup, TransactionSource.gacha, ItemType.Ad);
        if (!CratesIsUnlocked())
            StatesController.SetCurrentState(GatchaStateType.Default);
    }
}
