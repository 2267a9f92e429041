namespace Pelk.Orlimo.Services.Http;

public enum APITypes
{
    REST,
    WebSocket,
}

/// <summary>Where an <see cref="HttpResource"/> sends its requests, and as whom.</summary>
public sealed class ServiceConfig
{
    public string? Url { get; init; }
    public string AppKey { get; init; } = "undefined";
    public string BodySalt { get; init; } = "unset";
    public string? ProfileKey { get; init; }
    public APITypes ApiType { get; init; }
}
