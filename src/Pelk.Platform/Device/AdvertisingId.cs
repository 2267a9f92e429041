namespace Pelk.Platform.Device;

/// <summary>The system's answer when asked for the advertising id. It may give an id and complain all the same.</summary>
public sealed record AdvertisingId(string Id, string? Error = null);
