using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The state of both roulettes: their pools, the next free spin, and the items already won.</summary>
public sealed class RouletteLocalData : LocalProfileData
{
    private static readonly TimeSpan FreeSpinInterval = TimeSpan.FromHours(12);

    public event Action? OnUpdateFreeSpin;

    // The three settings of the bonus roulette save when set, so the file is read into twins that do not.
    [JsonIgnore]
    public int LastBonusRoulettePoolIndex
    {
        get => BonusPoolIndex;
        set
        {
            BonusPoolIndex = value;
            Save();
        }
    }

    [JsonIgnore]
    public bool BonusRouletteFirstFreeSpin
    {
        get => HasFirstFreeSpin;
        set
        {
            HasFirstFreeSpin = value;
            Save();
        }
    }

    [JsonIgnore]
    public bool BonusRouletteFirstAdSpin
    {
        get => HasFirstAdSpin;
        set
        {
            HasFirstAdSpin = value;
            Save();
        }
    }

    [JsonIgnore] public bool FreeSpinAvailability => Clock.UtcNow > FreeSpinUnlockTime;

    [JsonInclude, JsonPropertyName(nameof(LastBonusRoulettePoolIndex))]
    internal int BonusPoolIndex { get; set; }

    [JsonInclude, JsonPropertyName(nameof(BonusRouletteFirstFreeSpin))]
    internal bool HasFirstFreeSpin { get; set; }

    [JsonInclude, JsonPropertyName(nameof(BonusRouletteFirstAdSpin))]
    internal bool HasFirstAdSpin { get; set; }

    [JsonInclude] public int LastRoulettePoolIndex { get; internal set; }

    [JsonInclude, JsonPropertyName(nameof(FreeSpinUnlockTime))]
    internal DateTime StoredUnlockTime { get; set; }

    /// <summary>
    /// When the next free spin unlocks. A stored time further ahead than one wait, left by a clock that was set forward and
    /// back, is brought back to a wait from now.
    /// </summary>
    /// <remarks>Declared after the stored time, which keeps the order of the file's keys.</remarks>
    [JsonIgnore]
    public DateTime FreeSpinUnlockTime
    {
        get
        {
            var latest = Clock.UtcNow.AddClamped(FreeSpinInterval);
            if (!StoredTime.TryBringBack(StoredUnlockTime, latest, "roulette_local_data", "the free spin", out var unlock))
                return unlock;

            StoredUnlockTime = unlock;
            Save();
            return unlock;
        }
    }

    [JsonInclude] public bool IsRenewed { get; internal set; }
    [JsonInclude] internal Dictionary<string, int> ItemsIndexes { get; set; } = [];
    [JsonInclude] internal HashSet<string> UsedItems { get; set; } = [];
    [JsonInclude] internal HashSet<string> UsedItemsInThisSession { get; set; } = [];

    public override void OnGenerate()
    {
        (BonusPoolIndex, HasFirstFreeSpin, HasFirstAdSpin) = (0, true, true);
        (LastRoulettePoolIndex, StoredUnlockTime, IsRenewed) = (0, DateTime.MinValue, true);
        (ItemsIndexes, UsedItems, UsedItemsInThisSession) = ([], [], []);
    }

    public void UpdateLastRouletteSessionTime()
    {
        StoredUnlockTime = Clock.UtcNow.AddClamped(FreeSpinInterval);
        Save();
    }

    /// <summary>Only announces that a free spin has begun.</summary>
    public void UpdateFreeSpin() => OnUpdateFreeSpin?.Invoke();

    public void SetLastRoulettePoolIndex(int index)
    {
        LastRoulettePoolIndex = index;
        Save();
    }

    public void SetNew(bool value)
    {
        IsRenewed = value;
        Save();
    }

    public bool TryGetItemIndex(string key, out int value) => ItemsIndexes.TryGetValue(key, out value);

    public void SetItemIndex(string key, int value)
    {
        ItemsIndexes[key] = value;
        Save();
    }

    public void ClearItemsIndexes(IEnumerable<string> keys)
    {
        foreach (string key in keys)
            ItemsIndexes.Remove(key);
        Save();
    }

    public bool IsUsedItem(string key) => UsedItems.Contains(key);

    public void AddUsedItems(IEnumerable<string> keys)
    {
        string[] added = [.. keys];
        UsedItems.UnionWith(added);
        UsedItemsInThisSession.UnionWith(added);
        Save();
    }

    public void RemoveUsedItems(IEnumerable<string> keys)
    {
        string[] removed = [.. keys];
        UsedItems.ExceptWith(removed);
        UsedItemsInThisSession.ExceptWith(removed);
        Save();
    }

    public string[] GetUsedItemsInSession() => [.. UsedItemsInThisSession];

    public void ResetSessionUsedItems()
    {
        UsedItemsInThisSession.Clear();
        Save();
    }
}
