namespace Pelk.Platform.Sdks.CrashReports;

/// <summary>Writes what it is given, except the key, to the log and sends nothing.</summary>
public sealed class StandInCrashReports : ICrashReportSdk
{
    public void Initialize(string appKey, CrashReportOptions options) => Log.Info($"[Crash reports] started with {options}");

    public void SetUserConsent(bool hasConsented) => Log.Info($"[Crash reports] user consent: {hasConsented}");
}
