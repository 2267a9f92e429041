/*
 * Sorts the server's event elements into typed lists, one list per event kind, held for the
 * current run. Fill takes the elements one by one, and Parse reads the type name inside
 * content.payload, looks up the matching parser and appends its result. Readers then ask by kind
 * through Get and Any. A second Fill adds to the lists, as nothing here empties them.
 */
using System.Text.Json;
using Pelk.Orlimo.Services.Http;

namespace Pelk.Orlimo.Services.RemoteEvents;

/// <summary>The remote events of this run, by kind, in the order the server gave them.</summary>
public static class EventsContainer
{
    /// <summary>
    /// Each enum value gets its list up front, so Parse can index by kind without a check.
    /// </summary>
    private static readonly RunLocal<Dictionary<EventType, List<IEventData>>> Events =
        new(() => Enum.GetValues<EventType>().ToDictionary(type => type, _ => new List<IEventData>()));

    /// <summary>
    /// The keys are the server's type names, matched case-sensitively. A new kind needs an
    /// EventType value and an entry here.
    /// </summary>
    private static readonly Dictionary<string, (EventType Kind, Parser Parse)> ParseMap = new()
    {
        ["crossPromo"] = (EventType.CrossPromo, ParseCrossPromo),
        ["oneTimeOffer"] = (EventType.OneTimeOffer, ParseOneTimeOffer),
        ["adsConfigurableData"] = (EventType.AdsConfigurableData, (_, payload) => Convert<AdsConfigurableData>(payload)),
    };

    private delegate IEventData Parser(JsonElement element, JsonElement payload);

    /// <summary>
    /// Builds a new list, so changing it leaves the stored one alone. T must fit the kind, or the
    /// cast throws.
    /// </summary>
    public static List<T> Get<T>(EventType eventType) where T : IEventData =>
        [.. Events.Value.GetValueOrDefault(eventType)?.Cast<T>() ?? []];

    public static bool Any(EventType eventType) => Events.Value.GetValueOrDefault(eventType) is { Count: > 0 };

    /// <summary>An element that is malformed or of an unknown kind is skipped, so that the server can add new kinds.</summary>
    public static void Fill(IEnumerable<JsonElement> array)
    {
        foreach (var element in array)
        {
            // The try stands inside the loop, so one bad element does not cost the ones after it.
            try
            {
                Parse(element);
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                Log.Warning($"A remote event was skipped: {exception.Message}");
            }
        }
    }

    private static void Parse(JsonElement element)
    {
        if (Member(Member(element, "content"), "payload") is { } payload
            && Member(payload, "type") is { ValueKind: JsonValueKind.String } type
            && ParseMap.TryGetValue(type.GetString()!, out var parser))
        {
            Events.Value[parser.Kind].Add(parser.Parse(element, payload));
        }
    }

    /// <summary>
    /// The id sits beside content in the element, not in the payload. Without one this throws
    /// before anything is stored, and Fill skips the event.
    /// </summary>
    private static CrossPromoData ParseCrossPromo(JsonElement element, JsonElement payload)
    {
        var data = Convert<CrossPromoData>(payload);
        data.EventId = Convert<int>(Member(element, "id") ?? throw new JsonException("A cross promotion has no id."));
        return data;
    }

    /// <summary>
    /// JSON can put null into lists declared as non-null, so such entries are removed here, as are
    /// sets lacking a skin or a hat.
    /// </summary>
    private static OneTimeOfferData ParseOneTimeOffer(JsonElement element, JsonElement payload)
    {
        var data = Convert<OneTimeOfferData>(payload);
        data.RewardSetsPool?.RemoveAll(set => set is not { SkinId: not null, HatId: not null });
        data.RequiredPlacements?.RemoveAll(placement => placement is null);
        data.OptionalPlacements?.RemoveAll(placement => placement is null);
        return data;
    }

    private static T Convert<T>(JsonElement value) => value.Deserialize<T>(Json.Compact)!;

    /// <summary>
    /// Gives null for a missing parent, a non-object or an absent name, which lets lookups be
    /// chained. A member that is JSON null still comes back as an element.
    /// </summary>
    private static JsonElement? Member(JsonElement? parent, string name) =>
        parent is { ValueKind: JsonValueKind.Object } found && found.TryGetProperty(name, out var member) ? member : null;
}
