namespace Pelk.Orlimo.Services.Analytics;

public sealed class AnalyticsConfiguration : IInitializable
{
    /// <summary>Makes the collector adapter pretend to post.</summary>
    public bool debugMode { get; init; }

    public required AnalyticsData mainData { get; init; }

    /// <summary>The folder, inside the data folder, in which events wait to be sent.</summary>
    public required string folder { get; init; }

    /// <summary>Real seconds between flushes.</summary>
    public float timeout { get; init; } = 10;

    public UserProperties? userProperties { get; init; }

    public void Initialize() => mainData.Initialize();
}
