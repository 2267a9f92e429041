/*
 * Defines how the app starts a crash reporting service with its options and passes on the user's
 * consent; SdkSet holds the implementation in use.
 */
namespace Pelk.Platform.Sdks.CrashReports;

public sealed record CrashReportOptions
{
    public bool CollectsAdvertisingId { get; init; }
    public bool ValidatesVersions { get; init; }
    public bool SendsAttributionData { get; init; }
    public int LogLevel { get; init; }
    public bool IsTestMode { get; init; }
}

/// <summary>Collects the app's crashes.</summary>
public interface ICrashReportSdk
{
    void Initialize(string appKey, CrashReportOptions options);

    void SetUserConsent(bool hasConsented);
}
