using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Screens.Rewards;
using Pelk.Orlimo.Services.RemoteEvents;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Services.CrossPromotion;

/// <summary>Offers the server's cross promotions from the fifth level on, and pays those whose install is confirmed.</summary>
public sealed class CrossPromoLoader : Component
{
    private const int FifthLevel = 4;

    private CrossPromoLocalData crossPromoLocalData = null!;

    protected override void OnCreate()
    {
#pragma warning disable PK0001 // save records are fetched by their class
        crossPromoLocalData = Profile.Require<CrossPromoLocalData>();
        if (!Profile.TryGetData(out LevelProgressLocalData? progress))
#pragma warning restore PK0001
            Log.Error("Couldn't get level_progress_local_data");
        else if (!progress.IsAbsoluteGameLevelComplete(GameMode.StandartMode, FifthLevel))
            Log.Info("Level 5 is not yet completed");
        else
            EventsLoader.PromiseToInvokeOnLoad(OfferPromotions);
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            CheckPendingRewards();
    }

    private static void ShowReward(RequestCrossPromoData request)
    {
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
        if (GameHelper.GameStarterBehaviour?.Injector is not { } injector)
#pragma warning restore PK0001
            return;

        var (items, queue) = (injector.GetInstance<ItemHolder>(), injector.GetInstance<RewardQueue>());
        var skin = items.GetItemDataByKey(request.RewardSkinId ?? "");
        var cap = items.GetItemDataByKey(request.RewardHatId ?? "");
        if (skin is not null && cap is not null)
            queue.EnqueueReward(new RewardComplect(skin, cap));
        else if ((skin ?? cap) is { } item)
            queue.EnqueueReward(item);

        if (request.RewardGems > 0)
            queue.EnqueueReward(new CustomRewardItem(request.RewardGems, ItemType.Hard));
    }

    private void OfferPromotions()
    {
        // The events may come after this scene has gone. The next loader then offers them.
        if (IsDestroyed)
            return;

        foreach (var promotion in EventsContainer.Get<CrossPromoData>(EventType.CrossPromo))
        {
            if (promotion.IsValid && !crossPromoLocalData.IsReceivedReward(promotion))
                CrossPromoAvailableData.AddCrossPromoData(promotion);
        }

        CheckPendingRewards();
    }

    private void CheckPendingRewards()
    {
        foreach (var (key, request) in crossPromoLocalData.PendingRewards)
        {
            if (request.CrossPromoData.IsValid && CrossPromoAvailableData.IsAvailableCrossPromoData(request.CrossPromoData))
                StartRoutine(CrossPromo.RequestResults(key, OnResults));
        }
    }

    private void OnResults(bool isSuccess, List<CrossPromoReferralData> referrals)
    {
        foreach (var referral in referrals)
        {
            if (referral.EventId is not null && crossPromoLocalData.TryGetPendingReward(referral.EventId, out var request))
                GetReward(request);
        }
    }

    private void GetReward(RequestCrossPromoData request)
    {
        crossPromoLocalData.ApplyReward(request);
        ShowReward(request);
    }
}
