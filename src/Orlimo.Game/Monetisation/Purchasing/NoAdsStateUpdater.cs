/*
 * Sets the target's visibility from the stored no-ads flag at creation, then listens for the
 * static no-ads event while enabled. When the event reports ownership, the target is hidden one
 * frame later; a report of false leaves it as it is.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Monetisation.Advertising;

namespace Pelk.Orlimo.Monetisation.Purchasing;

/// <summary>Hides something once no-ads is owned.</summary>
public sealed class NoAdsStateUpdater : Component
{
    public required SceneObject target { get; init; }

    protected override void OnCreate() => target.SetActive(!NoAdsFlag.IsSet(Engine.Preferences));

    private Hooks WhileEnabled => field ??= new(this);

    protected override void OnEnable() =>
        WhileEnabled.On(
            h => MobileAdsInjectable.OnNoAdsUpdated += h, h => MobileAdsInjectable.OnNoAdsUpdated -= h, OnNoAdsUpdated);

    protected override void OnDisable() => WhileEnabled.End();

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
