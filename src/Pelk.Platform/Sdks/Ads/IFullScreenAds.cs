namespace Pelk.Platform.Sdks.Ads;

/// <summary>Ads that take the place of the app until they are over.</summary>
public interface IFullScreenAds
{
    event Action? Opened;
    event Action<AdError>? ShowFailed;
    event Action? Closed;

    bool IsReady { get; }

    void Show(string placement);
}

/// <summary>Each interstitial has to be asked for, and can be shown once.</summary>
public interface IInterstitialAds : IFullScreenAds
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;

    void Load();
}

/// <summary>The SDK keeps a rewarded video loaded by itself.</summary>
public interface IRewardedAds : IFullScreenAds
{
    event Action<AdReward>? PaidOut;
}
