using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Screens.Pause;

namespace Pelk.Orlimo.Monetisation.Policies;

/// <summary>Shows the banner after every scene load, and pauses a level when the banner is clicked.</summary>
public sealed class BannerAdBehaviour(string bannerId) : IInjectable, IDisposable
{
    [Inject] private readonly Engine _engine = null!;
    [Inject] private readonly MobileAdsInjectable _mobileAds = null!;
    [Inject] private readonly UserProfileLocalData _profileLocalData = null!;
    [Inject] private readonly ConcreteWindowManager _concreteWindowManager = null!;
    [Inject] private readonly SceneSwitcher? _sceneSwitcher = null;

    private readonly Hooks _hooks = new();
    private Hook? _clicks;
    private bool isShowing;

    public void Initialize() =>
        _hooks.On<SceneSwitcher.SceneLoadAction>(
            h => _sceneSwitcher?.OnSceneLoaded += h, h => _sceneSwitcher?.OnSceneLoaded -= h, OnSceneLoaded);

    public bool CanShow()
    {
        if (_mobileAds.NoAds)
        {
            Log.Info("Banner wasn't shown. NoAds!");
            return false;
        }

        return !_mobileAds.IsInFirstLaunchGrace(_profileLocalData) && _engine.Device.IsOnline;
    }

    public void Show()
    {
        if (!_mobileAds.AdsController.TryGetAdUnit(bannerId, out BannerAdUnit? unit))
            return;

        if (!isShowing)
            _clicks = _hooks.On(h => _mobileAds.Sdk.Banner.Clicked += h, h => _mobileAds.Sdk.Banner.Clicked -= h, OnBannerClicked);
        isShowing = true;
        unit.TryToShowAd();
    }

    public bool CanHide() => isShowing;

    /// <summary>Stops reacting to clicks. The banner itself stays on screen.</summary>
    public void Hide()
    {
        if (!_mobileAds.AdsController.TryGetAdUnit(bannerId, out BannerAdUnit? _))
            return;

        isShowing = false;
        _clicks?.End();
    }

    public void Dispose() => _hooks.End();

    private void OnSceneLoaded(GameHelper.SceneType sceneType)
    {
        if (CanShow())
            Show();
    }

    private void OnBannerClicked()
    {
        // The place is still the level on the way to the menu, under which the window would be left, holding the pause.
        if (CurrentUserPlace.GetCurrentScene() == UserPlace.Gameplay && _sceneSwitcher is not { IsSwitching: true })
            _concreteWindowManager.Show<PauseWindow>(WindowStage.MainStage);
    }
}
