using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Sounds;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>The base of the pages of the shop between levels.</summary>
public abstract class ShopContentBase : Component, IInjectable
{
    // The injector does not fill the private fields of a base class.
    [Inject] private protected readonly Inventory _inventory = null!;
    [Inject] private protected readonly RewardQueue _rewardQueue = null!;
    [Inject] private protected readonly SoundPlayer _soundPlayer = null!;
    [Inject] private protected readonly ShopInititalizer _shopInititalizer = null!;

    /// <summary>The shop's scope, which injects the cells that a page makes.</summary>
    [Inject] private protected readonly Injector _scope = null!;

    private Action<bool>? _pendingAdAnswer;
    private bool _isLeaving;

    public Button? BackButton { get; init; }
    public required AdRewardReceiver AdRewardReceiver { get; init; }

    /// <summary>A skin or cap was gained here, so leaving leads to the wardrobe.</summary>
    public bool isCustomizationItemReceived { get; protected set; }

    public abstract void InitItems(ShopContentData shopItemData);

    public virtual void OnBackClick() => Exit();

    public void Exit()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        Object.Get<CanvasGroup>()?.Interactable = false;
        if (isCustomizationItemReceived)
            _shopInititalizer.GoToMenu();
        else
            _shopInititalizer.CloseShop();
    }

    protected void PlaySound(string key) => _soundPlayer.PlaySoundByKey(key);

    protected override void OnCreate()
    {
        Hooks.On(h => BackButton?.OnClick += h, h => BackButton?.OnClick -= h, OnBackClick);
        Hooks.On(AdRewardReceiver.AddListener, AdRewardReceiver.RemoveListener, AnswerPendingAd);
    }

    protected virtual void OnTargetItemGain() => _shopInititalizer.OnTargetItemGained();

    protected virtual void ShowReward(ItemData itemData) => _rewardQueue.EnqueueReward(itemData);

    /// <summary>
    /// Lends the page's one receiver to a cell. Only one cell waits at a time, so that an ad pays for what asked for it and
    /// nothing else.
    /// </summary>
    protected void RequestAd(int adNumber, SceneObject? main, SceneObject? timer, Label? timerText, Action<bool> onAnswer)
    {
        if (_pendingAdAnswer is not null || AdRewardReceiver.IsAdInProcess)
            return;

        AdRewardReceiver.SetId($"{AdRewardReceiver.InitialId}_{adNumber}");
        AdRewardReceiver.LogAdClick();
        AdRewardReceiver.SetVisuals(main, timer, timerText);

        // Offline, the receiver says so to the player and never answers.
        if (Engine.Device.IsOnline)
            _pendingAdAnswer = onAnswer;
        AdRewardReceiver.ShowRewarded();
    }

    private void AnswerPendingAd(bool isEarned)
    {
        var answer = _pendingAdAnswer;
        _pendingAdAnswer = null;
        answer?.Invoke(isEarned);
    }
}
