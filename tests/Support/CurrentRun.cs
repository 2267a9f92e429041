using Pelk.Orlimo.Core.Profiles;
using Pelk.Platform.Sdks.Ads;

namespace Pelk.Orlimo.Tests.Support;

/// <summary>The parts of the running game that tests of every area look into.</summary>
internal static class CurrentRun
{
    public static LevelProgressLocalData Progress => Profile.Require<LevelProgressLocalData>();
    public static InventoryLocalData Owned => Profile.Require<InventoryLocalData>();
    public static StandInAds AdSdk => (StandInAds)Engine.Current.Sdks.Ads;
}
