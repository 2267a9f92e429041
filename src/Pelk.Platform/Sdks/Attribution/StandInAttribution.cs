namespace Pelk.Platform.Sdks.Attribution;

/// <summary>Writes what it is given to the log and sends nothing, so it never learns a source or a device id.</summary>
public sealed class StandInAttribution : IAttributionSdk
{
    public InstallSource? Source => null;
    public string? DeviceId => null;

    public void Start() => Log.Info("[Attribution] started");

    public void Track(AttributionEvent trackedEvent) => Log.Info(trackedEvent.Revenue is { } revenue
        ? $"[Attribution] event {trackedEvent.Token}: {revenue} {trackedEvent.Currency}, transaction {trackedEvent.TransactionId}"
        : $"[Attribution] event {trackedEvent.Token}");
}
