using System.Text.Json.Serialization;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>From when the wardrobe may give an item of each type again.</summary>
public sealed class WardrobeLocalData : LocalProfileData
{
    [JsonIgnore] public IReadOnlyDictionary<ItemType, DateTime> Timers => StoredTimers;

    [JsonInclude, JsonPropertyName("timers")]
    private Dictionary<ItemType, DateTime> StoredTimers { get; set; } = [];

    public override void OnGenerate() => StoredTimers = [];

    public bool TryGetTime(ItemType type, out DateTime dateTime) => StoredTimers.TryGetValue(type, out dateTime);

    public void SetValue(ItemType type, DateTime dateTime)
    {
        StoredTimers[type] = dateTime;
        Save();
    }

    public bool IsAvailable(ItemType itemType) => !TryGetTime(itemType, out var from) || Clock.UtcNow > from;
}
