namespace Pelk.Orlimo.Services.RemoteEvents;

public sealed class AdsConfigurableData : IEventData
{
    /// <summary>Seconds that replace the ads layer's first-launch delay.</summary>
    public int StartupDelay { get; init; }
}
