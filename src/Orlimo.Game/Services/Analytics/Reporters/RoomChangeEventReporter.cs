/*
 * Listens for two room events on the bus and puts the room's progress into the status: "open", the
 * id of a repaired piece, or "complete".
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>Reports a room opened, a piece of its decor repaired, and the room complete.</summary>
public sealed class RoomChangeEventReporter : InjectableStatEventReporter
{
    protected override void SubscribeEvents()
    {
        Hooks.Listen<RoomUnlockEvent>(eventBus, OnRoomUnlocked);
        Hooks.Listen<UnlockDecorEvent>(eventBus, OnDecorUnlocked);
    }

    private void OnRoomUnlocked(RoomUnlockEvent room) => ReportStatus(room.RoomId, "open");

    /// <summary>
    /// The piece that completes the room is reported as "complete" alone: piece 4 normally gives
    /// "4", but its id is not sent if it was the last.
    /// </summary>
    private void OnDecorUnlocked(UnlockDecorEvent decor) =>
        ReportStatus(decor.RoomId, decor.IsComplete ? "complete" : $"{decor.DecorId}");

    private void ReportStatus(int roomId, string status) =>
        Report(new ReportInfo().SetValue("status", status).SetValue("room_id", roomId));
}
