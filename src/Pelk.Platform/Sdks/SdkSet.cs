using Pelk.Platform.Sdks.Ads;
using Pelk.Platform.Sdks.Attribution;
using Pelk.Platform.Sdks.CrashReports;
using Pelk.Platform.Sdks.Haptics;
using Pelk.Platform.Sdks.Social;
using Pelk.Platform.Sdks.Store;

namespace Pelk.Platform.Sdks;

/// <summary>The phone's services. Each is our stand-in, unless the host puts another in before the game starts.</summary>
public sealed class SdkSet
{
    public IAdsSdk Ads { get; set; } = new StandInAds();
    public IStoreSdk Store { get; set; } = new StandInStore();
    public IAttributionSdk Attribution { get; set; } = new StandInAttribution();
    public ICrashReportSdk CrashReports { get; set; } = new StandInCrashReports();
    public ISocialSdk Social { get; set; } = new StandInSocial();
    public IHapticsSdk Haptics { get; set; } = new StandInHaptics();
}
