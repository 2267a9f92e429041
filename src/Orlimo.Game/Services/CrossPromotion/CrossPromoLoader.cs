/*
 * Runs a promotion from offer to payment. Once the fifth level is complete, OfferPromotions waits
 * for the remote events and publishes the valid promotions whose reward is still open.
 * CheckPendingRewards, run after that and whenever the app regains focus, asks the server about
 * each pending reward that is on offer. Confirmed referrals come back through OnResults, and
 * GetReward applies each reward and queues it for display.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Services.RemoteEvents;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Offers the server's cross promotions from the fifth level on, and pays those whose install is confirmed.</summary>
public sealed class CrossPromoLoader : Component
{
    /// <summary>
    /// Levels count from zero here, so 4 is the level that the log calls 5.
    /// </summary>
    private const int FifthLevel = 4;

    [Inject] private readonly CrossPromoLocalData _crossPromoLocalData = null!;
    [Inject] private readonly LevelProgressLocalData _progress = null!;
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly ItemHolder _items = null!;
    [Inject] private readonly RewardQueue _rewards = null!;

    protected override void OnCreate()
    {
        if (!_progress.IsAbsoluteGameLevelComplete(GameMode.StandartMode, FifthLevel))
            Log.Info("Level 5 is not yet completed");
        else
            EventsLoader.PromiseToInvokeOnLoad(OfferPromotions);
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            CheckPendingRewards();
    }

    /// <summary>
    /// A skin and a hat together become one combined reward, while either alone is queued as
    /// itself. Gems follow as an entry of their own: skin, hat and 50 gems make two entries, a hat
    /// and 0 gems make one.
    /// </summary>
    private void ShowReward(RequestCrossPromoData request)
    {
        var skin = _items.GetItemDataByKey(request.RewardSkinId ?? "");
        var cap = _items.GetItemDataByKey(request.RewardHatId ?? "");
        if (skin is not null && cap is not null)
            _rewards.EnqueueReward(new RewardComplect(skin, cap));
        else if ((skin ?? cap) is { } item)
            _rewards.EnqueueReward(item);

        if (request.RewardGems > 0)
            _rewards.EnqueueReward(new CustomRewardItem(request.RewardGems, ItemType.Hard));
    }

    private void OfferPromotions()
    {
        // The events may come after this scene has gone. The next loader then offers them.
        if (IsDestroyed)
            return;

        foreach (var promotion in EventsContainer.Get<CrossPromoData>(EventType.CrossPromo))
        {
            if (promotion.IsValid && !_crossPromoLocalData.IsReceivedReward(promotion))
                CrossPromoAvailableData.AddCrossPromoData(promotion);
        }

        // An earlier check on focus may have found nothing on offer and so sent no request.
        CheckPendingRewards();
    }

    private void CheckPendingRewards()
    {
        foreach (var (key, request) in _crossPromoLocalData.PendingRewards)
        {
            // A pending reward whose promotion is not on offer is skipped, not dropped, and is
            // looked at again in the next check.
            if (request.CrossPromoData.IsValid && CrossPromoAvailableData.IsAvailableCrossPromoData(request.CrossPromoData))
                StartRoutine(CrossPromo.RequestResults(Engine, key, OnResults));
        }
    }

    /// <summary>
    /// The success flag needs no test, since a failed request brings an empty list.
    /// </summary>
    private void OnResults(bool isSuccess, List<CrossPromoReferralData> referrals)
    {
        foreach (var referral in referrals)
        {
            // Pays only for events that are pending in the player's record, whatever else the
            // server lists.
            if (referral.EventId is not null && _crossPromoLocalData.TryGetPendingReward(referral.EventId, out var request))
                GetReward(request);
        }
    }

    private void GetReward(RequestCrossPromoData request)
    {
        _crossPromoLocalData.ApplyReward(request, _inventory);
        ShowReward(request);
    }
}
