/*
 * Maps each attribution goal to a token string, with defaults that an initializer can replace one
 * by one.
 */
namespace Pelk.Orlimo.Monetisation.Attribution;

/// <summary>The six-character token under which the attribution service knows each goal.</summary>
public sealed record AttributionTokens
{
    public string FirstLaunch { get; init; } = "launch";
    public string FifthLevel { get; init; } = "fifthl";
    public string Tutorial { get; init; } = "tutori";
    public string AdReward { get; init; } = "reward";
    public string AdClosed { get; init; } = "closed";
    public string NoAdsRevenue { get; init; } = "nomore";

    /// <summary>
    /// A new goal needs its own arm here, since a value without one throws. With the defaults,
    /// FifthLevel gives "fifthl".
    /// </summary>
    public string Of(AttributionGoal goal) => goal switch
    {
        AttributionGoal.FirstLaunch => FirstLaunch,
        AttributionGoal.FifthLevel => FifthLevel,
        AttributionGoal.Tutorial => Tutorial,
        AttributionGoal.AdReward => AdReward,
        AttributionGoal.AdClosed => AdClosed,
        AttributionGoal.NoAdsRevenue => NoAdsRevenue,
        _ => throw new ArgumentOutOfRangeException(nameof(goal)),
    };
}
