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
    private Dictionary<RoomType, RepairData> RepairDatas { get; set; } = NewRepairDatas();

    [JsonInclude] public DateTime LastHummerTime { get; private set; }
    [JsonInclude] public DateTime LastKeyTime { get; private set; }

    [JsonIgnore] public bool HammerAvailability => Clock.UtcNow - LastHummerTime > ResourceInterval;
    [JsonIgnore] public bool KeyAvailability => Clock.UtcNow - LastKeyTime > ResourceInterval;

    public override void OnGenerate() =>
        (RepairDatas, LastHummerTime, LastKeyTime) = (NewRepairDatas(), DateTime.MinValue, DateTime.MinValue);

    /// <summary>A room without its entry could be neither opened nor repaired.</summary>
    public override IReadOnlyList<string> FillMissingDefaults() =>
        RecordDefaults.Named(("RepairDatas", RepairDatas.FillFrom(NewRepairDatas())));

    public bool TryGetRepairData(RoomType roomType, [NotNullWhen(true)] out RepairData? repairData) =>
        RepairDatas.TryGetValue(roomType, out repairData);

    public void UpdateLastHummerTime()
    {
        LastHummerTime = Clock.UtcNow;
        OnUpdateLastHammer?.Invoke();
        Save();
    }

    public void UpdateLastKeyTime()
    {
        LastKeyTime = Clock.UtcNow;
        OnUpdateLastKey?.Invoke();
        Save();
    }

    private static Dictionary<RoomType, RepairData> NewRepairDatas() => new()
    {
        [RoomType.Police] = new() { PadlocksCount = 1 },
        [RoomType.Barracks] = new() { PadlocksCount = 6 },
        [RoomType.Apartment] = new() { PadlocksCount = 6 },
    };

    /// <summary>The state of one room. Its operations change memory only: the caller saves the record.</summary>
    public sealed class RepairData
    {
        public event Action? OnUpdateFinalRewardTime;

        /// <summary>The padlocks still closed.</summary>
        [JsonInclude] public int PadlocksCount { get; internal set; }

        [JsonInclude] public DateTime FinalRewardTime { get; private set; }

        /// <summary>Despite its name in the file, the hammers applied so far.</summary>
        [JsonInclude] private Dictionary<DecorType, int> HummersRemains { get; set; } = [];

        /// <summary>The room is repaired and pays its recurring reward.</summary>
        public bool IsRewardState { get; set; }

        [JsonIgnore] public bool RewardAvailability => IsRewardState && Clock.UtcNow - FinalRewardTime > FinalRewardInterval;

        public void SetPadlocksCount(int count) => PadlocksCount = count;

        public bool TryGetHammersCount(DecorType decorType, out int count) => HummersRemains.TryGetValue(decorType, out count);

        public void SetCurrentHammersCount(DecorType decorType, int count) => HummersRemains[decorType] = count;

        public void UpdateFinalRewardTime()
        {
            FinalRewardTime = Clock.UtcNow;
            OnUpdateFinalRewardTime?.Invoke();
        }
    }
}
