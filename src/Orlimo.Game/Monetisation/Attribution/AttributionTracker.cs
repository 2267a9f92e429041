using Pelk.Platform.Sdks.Attribution;

namespace Pelk.Orlimo.Monetisation.Attribution;

/// <summary>Hands the game's goals to the attribution SDK under their tokens.</summary>
public static class AttributionTracker
{
    private static readonly RunLocal<AttributionTokens> RunTokens = new(() => new AttributionTokens());

    public static AttributionTokens Tokens
    {
        get => RunTokens.Value;
        set => RunTokens.Value = value;
    }

    public static IAttributionSdk Sdk => Engine.Current.Sdks.Attribution;

    public static void Track(AttributionGoal goal) => Sdk.Track(new AttributionEvent(Tokens.Of(goal)));

    public static void TrackRevenue(AttributionGoal goal, decimal revenue, string currency, string? transactionId) =>
        Sdk.Track(new AttributionEvent(Tokens.Of(goal)) { Revenue = revenue, Currency = currency, TransactionId = transactionId });
}
