namespace Pelk.Orlimo.Monetisation.RewardButtons;

/// <summary>Says yes without an ad.</summary>
public sealed class InstantRewardReceiver : RewardReceiver
{
    public override void ShowRewarded() => OnUserRewardCallback(true);
}
