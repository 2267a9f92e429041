using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Meta.Offers;

/// <summary>Shows the bodyguard in the offered skin and cap, and grants both for one watched ad.</summary>
public sealed class OfferWindow : WindowBase
{
    [Inject] private readonly ItemHolder _itemHolder = null!;
    [Inject] private readonly RewardQueue _rewardQueue = null!;
    [Inject] private readonly EventBus _eventBus = null!;
    [Inject] private readonly Inventory _inventory = null!;

    private ItemData? _skinItemData;
    private ItemData? _hatItemData;
    private Hook? _allRewardsAccepted;
    private bool _isGranted;

    public event Action? OnClose;

    public required RagdollReference RagdollReference { get; init; }
    public required AdRewardReceiver AdRewardReceiver { get; init; }

    public void Initialize(OfferData.Set targetOfferDataSet)
    {
        if (_itemHolder.TryGetItemDataByKey(targetOfferDataSet.SkinId, out _skinItemData)
            && _itemHolder.TryGetItemDataByKey(targetOfferDataSet.HatId, out _hatItemData))
        {
            UpdateSkin(_skinItemData, _hatItemData);
        }
    }

    public override void Close()
    {
        if (IsClosing)
            return;

        base.Close();
        _allRewardsAccepted?.End();
        OnClose?.Invoke();
    }

    protected override void OnCreate()
    {
        AdRewardReceiver.AddListener(OnRewardResult);
        GameContext.Injector.Inject(AdRewardReceiver);
    }

    protected override void OnStart() =>
        _allRewardsAccepted = new Hooks(this).Listen<OnAllRewardsAcceptEvent>(_eventBus, OnAllRewardsAccept);

    private void UpdateSkin(ItemData skin, ItemData hat)
    {
        RagdollReference.SkinChanger.ChangeSkin(skin);
        RagdollReference.HatChanger.ChangeHat(hat);
        RagdollReference.Animator?.Play(PuppetAnimator.Cheer);
    }

    private void OnRewardResult(bool result)
    {
        if (!result || _isGranted || _skinItemData is null || _hatItemData is null)
            return;

        _isGranted = true;
        CanvasGroup.Interactable = false;
        _rewardQueue.EnqueueReward(new RewardComplect(_skinItemData, _hatItemData));
        _inventory.AddItem(_hatItemData, TransactionSource.one_time_offer, ItemType.None);
        _inventory.AddItem(_skinItemData, TransactionSource.one_time_offer, ItemType.None);
    }

    // Some other reward, a cross-promotion's for one, must not take the offer away.
    private void OnAllRewardsAccept(OnAllRewardsAcceptEvent accepted)
    {
        if (_isGranted)
            Close();
    }
}
