using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>
/// Whether the player owns the no-ads product, kept in the preferences of the run that asks. Once set it is never cleared.
/// </summary>
public static class NoAdsFlag
{
    public static bool IsSet(Preferences preferences) => preferences.GetProtectedBool(AdsConfig.AdsDisablingKey);

    public static void Set(Preferences preferences) => preferences.SetProtectedBool(AdsConfig.AdsDisablingKey, true);
}
