using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>The hammers that a piece of decor has had, and those that it needs in all.</summary>
public sealed class DecorData
{
    public required DecorType DecorType { get; init; }
    public int CurrentLocksAmount { get; set; }
    public required int TotalLocksAmount { get; init; }
}
