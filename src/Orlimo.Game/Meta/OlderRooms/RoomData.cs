using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>One room of the older room scene. Cool-downs are in minutes.</summary>
public sealed class RoomData
{
    public required RoomType RoomType { get; init; }

    /// <summary>The padlocks that are left.</summary>
    public required int CurrentLocksAmount { get; set; }

    public required int RewardHardValue { get; init; }
    public required float KeysCooldownTime { get; init; }
    public required float HummersCooldownTime { get; init; }
    public required float FinalCooldownTime { get; init; }
    public required List<DecorData> DecorDatas { get; set; }

    /// <summary>The copy has a list of its own, of the same decor entries.</summary>
    public RoomData Clone()
    {
        var clone = (RoomData)MemberwiseClone();
        clone.DecorDatas = [.. DecorDatas];
        return clone;
    }
}
