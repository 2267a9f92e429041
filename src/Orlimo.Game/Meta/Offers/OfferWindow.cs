using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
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
    [Inject] private readonly Injector _injector = null!;

    private ItemData? skinItemData;
    private ItemData? hatItemData;
    private Hook? _allRewardsAccepted;
    private bool _isGranted;

    public event Action? OnClose;

    public required RagdollReference RagdollReference { get; init; }
    public required AdRewardReceiver adRewardReceiver { get; init; }

    /// <summary>Called by the shower right after the manager has shown, and so injected, the window.</summary>
    public void Initialize(OfferData.Set targetOfferDataSet)
    {
        // The button shows its ad through the services of the scope that injected the window; it preloads on its start.
        _injector.Inject(adRewardReceiver);
        if (_itemHolder.TryGetItemDataByKey(targetOfferDataSet.SkinId, out skinItemData)
            && _itemHolder.TryGetItemDataByKey(targetOfferDataSet.HatId, out hatItemData))
        {
            UpdateSkin(skinItemData, hatItemData);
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

    protected override void OnCreate() => Hooks.On(adRewardReceiver.AddListener, adRewardReceiver.RemoveListener, OnRewardResult);

    protected override void OnStart() =>
        _allRewardsAccepted = new Hooks(this).Listen<OnAllRewardsAcceptEvent>(_eventBus, OnAllRewardsAccept);

    private void UpdateSkin(ItemData skin, ItemData hat)
    {
        RagdollReference.skinChanger.ChangeSkin(skin);
        RagdollReference.hatChanger.ChangeHat(hat);
        RagdollReference.animator?.Play(PuppetAnimator.Cheer);
    }

    private void OnRewardResult(bool result)
    {
        if (!result || _isGranted || skinItemData is null || hatItemData is null)
            return;

        _isGranted = true;
        canvasGroup.Interactable = false;
        _rewardQueue.EnqueueReward(new RewardComplect(skinItemData, hatItemData));
        _inventory.AddItem(hatItemData, TransactionSource.one_time_offer, ItemType.None);
        _inventory.AddItem(skinItemData, TransactionSource.one_time_offer, ItemType.None);
    }

    // Some other reward, a cross-promotion's for one, must not take the offer away.
    private void OnAllRewardsAccept(OnAllRewardsAcceptEvent accepted)
    {
        if (_isGranted)
            Close();
    }
}
