using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Monetisation.RewardButtons;
using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Shop;

/// <summary>The base of the pages of the shop between levels.</summary>
public abstract class ShopContentBase : Component, IInjectable
{
    [Inject] protected readonly Inventory Inventory = null!;
    [Inject] protected readonly RewardQueue RewardQueue = null!;

    private ShopInititalizer? _shopInititalizer;
    private Action<bool>? _pendingAdAnswer;
    private bool _isLeaving;

    public Button? BackButton { get; init; }
    public required AdRewardReceiver AdRewardReceiver { get; init; }

    protected Hooks Hooks => field ??= new(this);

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
            _shopInititalizer?.GoToMenu();
        else
            _shopInititalizer?.CloseShop();
    }

#pragma warning disable PK0001 // no scope binds the sound player, which every scene's sounds go through
    protected static void PlaySound(string key) => GameHelper.SoundPlayer?.PlaySoundByKey(key);
#pragma warning restore PK0001

    protected override void OnCreate()
    {
        Hooks.On(h => BackButton?.OnClick += h, h => BackButton?.OnClick -= h, OnBackClick);
#pragma warning disable PK0001 // the parts of one scene meet only there
        _shopInititalizer = Engine.Scenes.Find<ShopInititalizer>();
#pragma warning restore PK0001
#pragma warning disable PK0001 // this runs before the page is injected, so its ad button is injected from the level starter's scope
        GameHelper.GameStarterBehaviour?.Injector.Inject(AdRewardReceiver);
#pragma warning restore PK0001
        Hooks.On(AdRewardReceiver.AddListener, AdRewardReceiver.RemoveListener, AnswerPendingAd);
    }

    protected virtual void OnTargetItemGain() => _shopInititalizer?.OnTargetItemGained();

    protected virtual void ShowReward(ItemData itemData) => RewardQueue.EnqueueReward(itemData);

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
