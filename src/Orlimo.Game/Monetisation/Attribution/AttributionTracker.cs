/*
 * Turns a goal into an SDK event and sends it. Both tracking methods build the event through
 * EventOf, which picks the token from the current service settings; TrackRevenue then adds the
 * sale's details.
 */
using Pelk.Orlimo.Services.Settings;
using Pelk.Platform.Sdks.Attribution;

namespace Pelk.Orlimo.Monetisation.Attribution;

/// <summary>Hands the game's goals to the attribution SDK, under the tokens in the settings.</summary>
public static class AttributionTracker
{
#pragma warning disable PK0001 // the attribution SDK is called as a static, from wherever a goal is reached
    public static IAttributionSdk Sdk => Engine.Current.Sdks.Attribution;
#pragma warning restore PK0001

    public static void Track(AttributionGoal goal) => Sdk.Track(EventOf(goal));

    /// <summary>
    /// The with expression copies the event and fills in the sale fields, so the token is chosen
    /// exactly as for Track.
    /// </summary>
    public static void TrackRevenue(AttributionGoal goal, decimal revenue, string currency, string? transactionId) =>
        Sdk.Track(EventOf(goal) with { Revenue = revenue, Currency = currency, TransactionId = transactionId });

    private static AttributionEvent EventOf(AttributionGoal goal)
    {
        // Read on each call, so nothing here holds on to earlier settings.
        var tokens = ServiceSettings.Current.EventTokens;
        return new AttributionEvent(goal switch
        {
            AttributionGoal.FirstLaunch => tokens.FirstLaunch,
            AttributionGoal.FifthLevel => tokens.FifthLevel,
            AttributionGoal.Tutorial => tokens.TutorialDone,
            AttributionGoal.AdReward => tokens.AdReward,
            AttributionGoal.AdClosed => tokens.AdClosed,
            AttributionGoal.NoAdsRevenue => tokens.NoAdsRevenue,
            _ => throw new ArgumentOutOfRangeException(nameof(goal)),
        });
    }
}
