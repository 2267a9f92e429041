namespace Pelk.Orlimo.Services.RemoteEvents;

/// <summary>When, how often and to whom the one-time offer is shown.</summary>
public sealed class OneTimeOfferData : OfferData
{
    /// <summary>The offer comes after a level whose number plus this is a multiple of <see cref="TriggerInterval"/>.</summary>
    public int TriggerOffset { get; init; }

    public int TriggerInterval { get; init; }

    /// <summary>Shows per run, at most.</summary>
    public int ShowCount { get; init; }

    /// <summary>A player who has opened every one of these placements gets no offer.</summary>
    public List<string>? RequiredPlacements { get; init; }

    /// <summary>A player who has opened the <see cref="OptionalPlacements"/> this often gets no offer.</summary>
    public int OptionalPlacementsCount { get; init; }

    public List<string>? OptionalPlacements { get; init; }

    public override string ToString() =>
        $"TriggerOffset: {TriggerOffset}, TriggerInterval: {TriggerInterval}, requiredPlacements: {Lines(RequiredPlacements)}" +
        $"\nOptionalPlacementsCount: {OptionalPlacementsCount}, optionalPlacements: {Lines(OptionalPlacements)}" +
        $"\n RewardSetsPool: {Lines(RewardSetsPool)}";

    private static string Lines<T>(List<T>? items) => string.Join('\n', items ?? []);
}
