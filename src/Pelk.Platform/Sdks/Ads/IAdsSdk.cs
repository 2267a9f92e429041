namespace Pelk.Platform.Sdks.Ads;

public sealed record AdError(int Code, string Description);

/// <summary>What a rewarded video pays, as the ad service has it on record for the placement.</summary>
public sealed record AdReward(string Placement, string Name, int Amount);

/// <summary>
/// Fetches and shows ads. It holds one ad of each kind, so its events do not say which request they answer, and they may come
/// from any thread.
/// </summary>
public interface IAdsSdk
{
    IBannerAds Banner { get; }
    IInterstitialAds Interstitial { get; }
    IRewardedAds Rewarded { get; }

    void Initialize(string appKey);

    void NotifyAppPause(bool isPaused);

    void SetConsent(bool hasConsented);

    /// <summary>Passes a flag on to the ad networks.</summary>
    void SetMetadata(string key, string value);
}
