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

    private readonly Queue<ItemData> itemDatas = new();
    private readonly Queue<CustomRewardItem> customRewardItems = new();
    private readonly Queue<RewardComplect> rewardComplects = new();
    private bool isCurrentlyShowing;
    private bool showRewardOnNextUpdate;

    public void EnqueueReward(ItemData item) => Enqueue(itemDatas, item);

    public void EnqueueReward(CustomRewardItem amount) => Enqueue(customRewardItems, amount);

    public void EnqueueReward(RewardComplect set) => Enqueue(rewardComplects, set);

    public void EnqueueRewards(IEnumerable<ItemData> items)
    {
        foreach (var item in items)
            itemDatas.Enqueue(item);
        showRewardOnNextUpdate = true;
    }

    public void TryShowNextReward()
    {
        // Whatever was enqueued during a popup is shown by this chain, so that the end is announced only once.
        showRewardOnNextUpdate = false;
        if (rewardComplects.TryDequeue(out var set))
        {
            OpenPopup()?.ShowReward(set);
        }
        else if (itemDatas.TryDequeue(out var item))
        {
            OpenPopup()?.ShowReward(item);
        }
        else if (customRewardItems.TryDequeue(out var amount))
        {
            OpenPopup()?.ShowReward(amount);
        }
        else
        {
            isCurrentlyShowing = false;
            _eventBus.Publish(new OnAllRewardsAcceptEvent());
        }
    }

    protected override void OnFrame()
    {
        if (showRewardOnNextUpdate && !isCurrentlyShowing)
            TryShowNextReward();
    }

    private void Enqueue<T>(Queue<T> queue, T reward)
    {
        queue.Enqueue(reward);
        showRewardOnNextUpdate = true;
    }

    // A level is never interrupted. The handler goes on before the reward does, since a popup that cannot show it closes at once.
    private RewardWindow? OpenPopup()
    {
        bool isInLevel = CurrentUserPlace.GetCurrentScene() == UserPlace.Gameplay;
        var popup = isInLevel ? null : _concreteWindowManager.Show<RewardWindow>(WindowStage.AdditionalStage);
        isCurrentlyShowing = popup is not null;
        if (popup is not null)
            new Hooks(popup).On(h => popup.onClose += h, h => popup.onClose -= h, TryShowNextReward);
        return popup;
    }
}
