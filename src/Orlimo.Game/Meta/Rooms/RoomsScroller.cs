using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>Turns the pages to the room in which there is work to do.</summary>
public sealed class RoomsScroller : Component
{
    public required PagedScroller Scroller { get; init; }

    /// <param name="rooms">From the top page down. The list is reversed in place.</param>
    /// <param name="record">Holds each room's progress.</param>
    public void ScrollToOpenedRoom(List<Room> rooms, RoomLocalData record)
    {
        rooms.Reverse();
        foreach (var (floor, room) in rooms.Index())
        {
            if (!record.TryGetRepairData(room.SharedData.roomData.Type, out var repairData))
                continue;

            Log.Info($"Room is Repaired or Locked {floor}  {repairData.PadlocksCount} > 0 || {room.IsRepaired}");
            if (repairData.PadlocksCount > 0 || room.IsRepaired)
                continue;

            Log.Info($"Change Page To {floor}");
            Scroller.GoToPage(rooms.Count - 1 - floor);
            return;
        }
    }
}
