namespace Pelk.Orlimo.Services.RemoteEvents;

/// <summary>The base of the payloads that offer a skin with its cap.</summary>
public class OfferData : IEventData
{
    public List<Set>? RewardSetsPool { get; init; }

    /// <summary>The item keys of a skin and of the cap that goes with it.</summary>
    public sealed record Set(string SkinId = "", string HatId = "");
}
