using System.Text.Json.Serialization;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>From when the wardrobe may give an item of each type again.</summary>
public sealed class WardrobeLocalData : LocalProfileData
{
    [JsonIgnore] public IReadOnlyDictionary<ItemType, DateTime> Timers => StoredTimers;

    [JsonInclude, JsonPropertyName("timers")]
    internal Dictionary<ItemType, DateTime> StoredTimers { get; set; } = [];

    public override void OnGenerate() => StoredTimers = [];

    public bool TryGetTime(ItemType type, out DateTime dateTime) => StoredTimers.TryGetValue(type, out dateTime);

    public void SetValue(ItemType type, DateTime dateTime)
    {
        StoredTimers[type] = dateTime;
        Save();
    }

    /// <summary>
    /// Brings a time further ahead than one <paramref name="wait"/>, left by a clock that was set forward and back, back to a
    /// wait from now.
    /// </summary>
    public void BoundTime(ItemType type, TimeSpan wait)
    {
        if (TryGetTime(type, out var from) && StoredTime.TryBringBack(
                from, Clock.UtcNow.AddClamped(wait), "wardrobe_local_data", $"the free {type}", out var latest))
            SetValue(type, latest);
    }

    public bool IsAvailable(ItemType itemType) => !TryGetTime(itemType, out var from) || Clock.UtcNow > from;
}
