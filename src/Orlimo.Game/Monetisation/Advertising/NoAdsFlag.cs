using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Monetisation.Advertising;

/// <summary>Whether the player owns the no-ads product. Once set it is never cleared.</summary>
public static class NoAdsFlag
{
    public static bool IsSet => Engine.Current.Preferences.GetProtectedBool(AdsConfig.AdsDisablingKey);

    public static void Set() => Engine.Current.Preferences.SetProtectedBool(AdsConfig.AdsDisablingKey, true);
}
