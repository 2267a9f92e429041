using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Screens.Rewards;

/// <summary>Shows rewards one popup at a time: sets first, then items, then amounts. It grants nothing itself.</summary>
public sealed class RewardQueue : Component, IInjectable
{
    [Inject] private readonly ConcreteWindowManager _concreteWindowManager = null!;
    [Inject] private readonly EventBus _eventBus = null!;

    private readonly Queue<ItemData> _itemDatas = new();
    private readonly Queue<CustomRewardItem> _customRewardItems = new();
    private readonly Queue<RewardComplect> _rewardComplects = new();
    private bool _isCurrentlyShowing;
    private bool _showRewardOnNextUpdate;

    public void EnqueueReward(ItemData item) => Enqueue(_itemDatas, item);

    public void EnqueueReward(CustomRewardItem amount) => Enqueue(_customRewardItems, amount);

    public void EnqueueReward(RewardComplect set) => Enqueue(_rewardComplects, set);

    public void EnqueueRewards(IEnumerable<ItemData> items)
    {
        foreach (var item in items)
            _itemDatas.Enqueue(item);
        _showRewardOnNextUpdate = true;
    }

    public void TryShowNextReward()
    {
        // Whatever was enqueued during a popup is shown by this chain, so that the end is announced only once.
        _showRewardOnNextUpdate = false;
        if (_rewardComplects.TryDequeue(out var set))
        {
            OpenPopup()?.ShowReward(set);
        }
        else if (_itemDatas.TryDequeue(out var item))
        {
            OpenPopup()?.ShowReward(item);
        }
        else if (_customRewardItems.TryDequeue(out var amount))
        {
            OpenPopup()?.ShowReward(amount);
        }
        else
        {
            _isCurrentlyShowing = false;
            _eventBus.Publish(new OnAllRewardsAcceptEvent());
        }
    }

    protected override void OnFrame()
    {
        if (_showRewardOnNextUpdate && !_isCurrentlyShowing)
            TryShowNextReward();
    }

    private void Enqueue<T>(Queue<T> queue, T reward)
    {
        queue.Enqueue(reward);
        _showRewardOnNextUpdate = true;
    }

    // A level is never interrupted. The handler goes on before the reward does, since a popup that cannot show it closes at once.
    private RewardWindow? OpenPopup()
    {
        bool isInLevel = CurrentUserPlace.GetCurrentScene() == UserPlace.Gameplay;
        var popup = isInLevel ? null : _concreteWindowManager.Show<RewardWindow>(WindowStage.AdditionalStage);
        _isCurrentlyShowing = popup is not null;
        popup?.OnClose += TryShowNextReward;
        return popup;
    }
}
