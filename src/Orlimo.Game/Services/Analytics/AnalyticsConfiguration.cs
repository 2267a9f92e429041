namespace Pelk.Orlimo.Services.Analytics;

public sealed class AnalyticsConfiguration : IInitializable
{
    /// <summary>Makes the collector adapter pretend to post.</summary>
    public bool DebugMode { get; init; }

    public required AnalyticsData MainData { get; init; }

    /// <summary>The folder, inside the data folder, in which events wait to be sent.</summary>
    public required string Folder { get; init; }

    /// <summary>Real seconds between flushes.</summary>
    public float Timeout { get; init; } = 10;

    public UserProperties? UserProperties { get; init; }

    public void Initialize() => MainData.Initialize();
}
