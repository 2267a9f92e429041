namespace Pelk.Orlimo.Headless;

public partial class HeadlessGame
{
    private const int FramesForAnAdsResult = 5;

    /// <summary>Waits for a full-screen ad and lets it run to its end.</summary>
    public HeadlessGame WatchAd()
    {
        WaitForControl("CloseAd");
        return WaitUntil(() => !Objects("CloseAd").Any()).Step(FramesForAnAdsResult);
    }

    /// <summary>Waits for a full-screen ad and closes it early, so that it pays nothing.</summary>
    public HeadlessGame CloseAd() => Tap("CloseAd").Step(FramesForAnAdsResult);

    /// <summary>Closes the reward popup.</summary>
    public HeadlessGame CollectReward() => Tap("RewardWindow/Collect");
}
