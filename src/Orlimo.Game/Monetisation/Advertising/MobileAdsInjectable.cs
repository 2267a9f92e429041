using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>The game's ads service: the ads layer, the no-ads flag and the grace that a new player gets.</summary>
public sealed class MobileAdsInjectable : MobileAds, IInjectable
{
    private static readonly RunLocal<Action<bool>?> NoAdsListeners = new();

    /// <summary>Raised with the flag each time it is read anew.</summary>
    public static event Action<bool>? OnNoAdsUpdated
    {
        add => NoAdsListeners.Value += value;
        remove => NoAdsListeners.Value -= value;
    }

    /// <summary>The seconds of a new profile's first run that stay free of banners and interstitials.</summary>
    public int FirstLaunchDelay { get; set; } = 60;

    /// <summary>Whether those seconds are still running.</summary>
    public bool IsInFirstLaunchGrace(UserProfileLocalData? profile) =>
        profile is { IsFirstLaunch: true } && GameTime.RealElapsed < FirstLaunchDelay;

    public void UpdateNoAds()
    {
        NoAds = NoAdsFlag.IsSet(Engine.Preferences);
        Log.Info($"UpdateNoAds: current state - {NoAds}");
        if (NoAds)
            AdsController.RemoveBanners();
        NoAdsListeners.Value?.Invoke(NoAds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateNoAds();
        EventsLoader.PromiseToInvokeOnLoad(ApplyRemoteDelay);
    }

    protected override void OnAppPause(bool isPaused) => Sdk.NotifyAppPause(isPaused);

    private void ApplyRemoteDelay()
    {
        if (EventsContainer.Get<AdsConfigurableData>(EventType.AdsConfigurableData) is [var first, ..])
            FirstLaunchDelay = first.StartupDelay;
        Log.Info($"firstLaunchDelay = {FirstLaunchDelay}");
    }
}
