/*
 * Starts the crash-report SDK with the given key as soon as the component is created, in test mode
 * for every build that isn't a production one.
 */
using Pelk.Orlimo.Core.Util;
using Pelk.Platform.Sdks.CrashReports;

namespace Pelk.Orlimo.Monetisation.Advertising;

public sealed class CrashReporterLoader : Component
{
    public required string AppKey { get; init; }

    protected override void OnCreate() => Engine.Sdks.CrashReports.Initialize(AppKey, new CrashReportOptions
    {
        CollectsAdvertisingId = true,
        ValidatesVersions = true,
        SendsAttributionData = true,
        LogLevel = 3,
        IsTestMode = !AppExt.IsProductionBuild(),
    });
}
