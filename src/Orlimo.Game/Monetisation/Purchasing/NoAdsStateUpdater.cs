using Pelk.Orlimo.Monetisation.Advertising;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Hides something once no-ads is owned.</summary>
public sealed class NoAdsStateUpdater : Component
{
    public required SceneObject Target { get; init; }

    protected override void OnCreate() => Target.SetActive(!NoAdsFlag.IsSet);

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
        Target.SetActive(false);
    }
}
