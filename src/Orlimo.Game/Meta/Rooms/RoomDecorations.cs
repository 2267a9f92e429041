/*
 * Pairs the decor views of a room with their configured entries and keeps the set of those still
 * unrepaired. Each hammer reported by a piece passes through here to the room.
 */
namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>All the decor of a room, and how far its repair has come.</summary>
public sealed class RoomDecorations : Component
{
    private readonly HashSet<Decor> remainsDecorations = [];
    private RoomSharedData sharedData = null!;
    private float maxCount;

    /// <summary>Raised for every hammer that is applied.</summary>
    public event Room.RepairHandler? OnRepairEventHandler;

    public required IReadOnlyList<Decor> decors { get; init; }

    public bool IsRepaired => remainsDecorations.Count == 0;

    public void Initialize(RoomSharedData sharedData)
    {
        this.sharedData = sharedData;
        var entries = sharedData.roomData.DecorDatas.ToDictionary(entry => entry.Type);
        foreach (var decor in decors)
        {
            // A view without an entry is left uninitialised and counts for nothing in the
            // progress.
            if (!entries.TryGetValue(decor.Type, out var entry))
                continue;

            decor.Initialize(entry, sharedData);
            // Set after Initialize, whose first redraw would otherwise be reported as a repair.
            decor.OnRepair = OnRepair;
            maxCount += decor.MaxCount;
            if (!decor.IsRepaired)
                remainsDecorations.Add(decor);
        }
    }

    /// <summary>
    /// Pieces at 3 of 5 and 1 of 3 give 4 / 8, or 0.5.
    /// </summary>
    public float GetProgress() => decors.Sum(decor => decor.CurrentCount) / maxCount;

    private void OnRepair(Decor decor)
    {
        if (decor.IsRepaired)
        {
            decor.OnRepair = null;
            // Removed before the event below, so that Room sees IsRepaired as true on the last
            // hammer.
            remainsDecorations.Remove(decor);
            sharedData.eventBus.Publish(
                new UnlockDecorEvent((int)sharedData.roomData.Type, (int)decor.Type, isComplete: false));
        }

        OnRepairEventHandler?.Invoke(decor);
    }
}
