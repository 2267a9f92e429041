namespace Pelk.Platform.Sdks.Attribution;

/// <summary>Something the player did, named by the token that the attribution service knows it under.</summary>
public sealed record AttributionEvent(string Token)
{
    public decimal? Revenue { get; init; }
    public string? Currency { get; init; }
    public string? TransactionId { get; init; }
}

/// <summary>The advertising that led to this install.</summary>
public sealed record InstallSource(string? Network, string? Campaign, string? TrackerToken);

/// <summary>Learns where an install came from, and reports what became of it.</summary>
public interface IAttributionSdk
{
    /// <summary>Null while the service has not said.</summary>
    InstallSource? Source { get; }

    /// <summary>What the service calls this device; null while it has not said.</summary>
    string? DeviceId { get; }

    void Start();

    void Track(AttributionEvent trackedEvent);
}
