using Pelk.Orlimo.Monetisation.Advertising;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Hides something once no-ads is owned.</summary>
public sealed class NoAdsStateUpdater : Component
{
    public required SceneObject target { get; init; }

    protected override void OnCreate() => target.SetActive(!NoAdsFlag.IsSet);

    protected override void OnEnable() => MobileAdsInjectable.OnNoAdsUpdated += OnNoAdsUpdated;

    protected override void OnDisable() => MobileAdsInjectable.OnNoAdsUpdated -= OnNoAdsUpdated;

    private void OnNoAdsUpdated(bool isOwned)
    {
        if (isOwned)
            HideAsync().Forget();
    }

    private async Task HideAsync()
    {
        await After(Wait.Frame);
        target.SetActive(false);
    }
}
