using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>The repair of each room, and when the free key and hammer were last taken.</summary>
public sealed class RoomLocalData : LocalProfileData
{
    public static readonly TimeSpan ResourceInterval = TimeSpan.FromMinutes(60);
    public static readonly TimeSpan FinalRewardInterval = TimeSpan.FromMinutes(1440);

    public event Action? OnUpdateLastKey;
    public event Action? OnUpdateLastHammer;

    [JsonInclude, JsonPropertyOrder(-1)]
    internal Dictionary<RoomType, RepairData> RepairDatas { get; set; } = NewRepairDatas();

    [JsonInclude, JsonPropertyName(nameof(LastHummerTime))]
    internal DateTime StoredHammerTime { get; set; }

    [JsonInclude, JsonPropertyName(nameof(LastKeyTime))]
    internal DateTime StoredKeyTime { get; set; }

    /// <summary>
    /// When the free hammers were last taken. A time after now, left by a clock that was set forward and back, counts as now.
    /// </summary>
    [JsonIgnore]
    public DateTime LastHummerTime => NotAfterNow(StoredHammerTime, time => StoredHammerTime = time, "the free hammers");

    /// <summary>When the free keys were last taken; a time after now counts as now.</summary>
    [JsonIgnore]
    public DateTime LastKeyTime => NotAfterNow(StoredKeyTime, time => StoredKeyTime = time, "the free keys");

    [JsonIgnore] public bool HammerAvailability => Clock.UtcNow - LastHummerTime > ResourceInterval;
    [JsonIgnore] public bool KeyAvailability => Clock.UtcNow - LastKeyTime > ResourceInterval;

    public override void OnGenerate() =>
        (RepairDatas, StoredHammerTime, StoredKeyTime) = (NewRepairDatas(), DateTime.MinValue, DateTime.MinValue);

    /// <summary>A room without its entry could be neither opened nor repaired.</summary>
    public override IReadOnlyList<string> FillMissingDefaults() =>
        RecordDefaults.Named(("RepairDatas", RepairDatas.FillFrom(NewRepairDatas())));

    public bool TryGetRepairData(RoomType roomType, [NotNullWhen(true)] out RepairData? repairData)
    {
        if (!RepairDatas.TryGetValue(roomType, out repairData))
            return false;

        repairData.Record = this;
        return true;
    }

    public void UpdateLastHummerTime()
    {
        StoredHammerTime = Clock.UtcNow;
        OnUpdateLastHammer?.Invoke();
        Save();
    }

    public void UpdateLastKeyTime()
    {
        StoredKeyTime = Clock.UtcNow;
        OnUpdateLastKey?.Invoke();
        Save();
    }

    /// <summary>
    /// Brings a room's stored padlocks into 0 to <paramref name="mostPadlocks"/>, and the hammers applied to each piece into 0
    /// to what it needs, since the screens make objects and progress of them. A count outside is logged and read as the
    /// nearest valid one, which the file takes with the record's next save.
    /// </summary>
    public void BoundRoom(RoomType roomType, int mostPadlocks, IEnumerable<(DecorType Decor, int Needed)> decor)
    {
        if (!TryGetRepairData(roomType, out var room))
            return;

        room.PadlocksCount = Bound(room.PadlocksCount, mostPadlocks, $"{roomType} padlocks");
        foreach (var (type, needed) in decor)
        {
            if (room.TryGetHammersCount(type, out int applied))
                room.SetCurrentHammersCount(type, Bound(applied, needed, $"{roomType} {type} hammers"));
        }
    }

    private DateTime NotAfterNow(DateTime stored, Action<DateTime> store, string what)
    {
        if (!StoredTime.TryBringBack(stored, Clock.UtcNow, "room_local_data", what, out var taken))
            return taken;

        store(taken);
        Save();
        return taken;
    }

    private static int Bound(int stored, int most, string what)
    {
        int bounded = Math.Clamp(stored, 0, Math.Max(most, 0));
        if (bounded != stored)
            Log.Warning($"room_local_data: {what} {stored} are outside 0 to {most}, and read as {bounded}.");
        return bounded;
    }

    private static Dictionary<RoomType, RepairData> NewRepairDatas() => new()
    {
        [RoomType.Police] = new() { PadlocksCount = 1 },
        [RoomType.Barracks] = new() { PadlocksCount = 6 },
        [RoomType.Apartment] = new() { PadlocksCount = 6 },
    };

    /// <summary>The state of one room. Its operations change memory only, and the caller saves the record.</summary>
    public sealed class RepairData
    {
        public event Action? OnUpdateFinalRewardTime;

        /// <summary>The padlocks still closed.</summary>
        [JsonInclude] public int PadlocksCount { get; internal set; }

        /// <summary>
        /// When the recurring reward was last collected; a time after now counts as now, and is saved so, or every start
        /// would find it again and begin the wait anew.
        /// </summary>
        [JsonIgnore]
        public DateTime FinalRewardTime
        {
            get
            {
                if (!StoredTime.TryBringBack(StoredRewardTime, Clock.UtcNow, "room_local_data", "a room's reward", out var taken))
                    return taken;

                StoredRewardTime = taken;
                Record?.Save();
                return taken;
            }
        }

        [JsonInclude, JsonPropertyName(nameof(FinalRewardTime))]
        internal DateTime StoredRewardTime { get; set; }

        /// <summary>The record that holds it, for the one change that it saves itself.</summary>
        [JsonIgnore] internal RoomLocalData? Record { get; set; }

        /// <summary>Despite its name in the file, the hammers applied so far.</summary>
        [JsonInclude] internal Dictionary<DecorType, int> HummersRemains { get; set; } = [];

        /// <summary>The room is repaired and pays its recurring reward.</summary>
        public bool IsRewardState { get; set; }

        [JsonIgnore] public bool RewardAvailability => IsRewardState && Clock.UtcNow - FinalRewardTime > FinalRewardInterval;

        public void SetPadlocksCount(int count) => PadlocksCount = count;

        public bool TryGetHammersCount(DecorType decorType, out int count) => HummersRemains.TryGetValue(decorType, out count);

        public void SetCurrentHammersCount(DecorType decorType, int count) => HummersRemains[decorType] = count;

        public void UpdateFinalRewardTime()
        {
            StoredRewardTime = Clock.UtcNow;
            OnUpdateFinalRewardTime?.Invoke();
        }
    }
}
