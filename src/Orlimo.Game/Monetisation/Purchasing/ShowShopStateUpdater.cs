using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Monetisation.Advertising;
using Pelk.Orlimo.Services.CrossPromotion;
using Pelk.Orlimo.Services.RemoteEvents;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>
/// Shows the menu's shop entry once the player has settled in, while the shop has something to offer. It belongs in a window:
/// its state is first set as the window is injected.
/// </summary>
public sealed class ShowShopStateUpdater : Component, IInjectedWindowPart
{
    private const int FifthLevel = 4;

    [Inject] private readonly LevelProgressLocalData _progress = null!;

    public void UpdateState()
    {
        bool hasSettledIn = _progress.IsAbsoluteGameLevelComplete(GameModeData.GameMode.StandartMode, FifthLevel);
        Object.SetActive(hasSettledIn && (CrossPromoAvailableData.HasAnyCrossPromoData() || !NoAdsFlag.IsSet(Engine.Preferences)));
    }

    void IInjectedWindowPart.OnInjected()
    {
        UpdateState();
        var hooks = new Hooks(this);
        hooks.On<CrossPromoDataEvent>(
            h => CrossPromoAvailableData.OnCrossPromoDataAdded += h,
            h => CrossPromoAvailableData.OnCrossPromoDataAdded -= h,
            OnCrossPromoAdded);
        hooks.On<CrossPromoDataEvent>(
            h => CrossPromoAvailableData.OnCrossPromoDataRemoved += h,
            h => CrossPromoAvailableData.OnCrossPromoDataRemoved -= h,
            OnCrossPromoRemoved);
        hooks.On(h => MobileAdsInjectable.OnNoAdsUpdated += h, h => MobileAdsInjectable.OnNoAdsUpdated -= h, OnNoAdsUpdated);
    }

    private void OnCrossPromoAdded(string key, CrossPromoData data) => Object.SetActive(true);

    private void OnCrossPromoRemoved(string key, CrossPromoData data) => UpdateState();

    private void OnNoAdsUpdated(bool isOwned) => UpdateState();
}
