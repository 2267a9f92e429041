/*
 * Shows either the lock or the repaired picture of one piece. Each accepted hammer comes back
 * through UpdateLock, which swaps the two once the lock has its full count.
 */
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>A piece of decor, hidden behind its hammer lock until it is repaired.</summary>
public sealed class DecorItem : Component
{
    private RoomItem roomItem = null!;

    public required DecorType DecorType { get; init; }

    /// <summary>The repaired picture.</summary>
    public required Image Image { get; init; }

    public required HummerLock HummerLock { get; init; }

    public void Initialize(RoomItem roomItem, DecorData entry)
    {
        this.roomItem = roomItem;
        // Also holds when the saved count is above the total, such as 5 of 3. The lock is then
        // left uninitialised.
        if (entry.CurrentLocksAmount >= entry.TotalLocksAmount)
        {
            Unlock();
            return;
        }

        HummerLock.Initialize(roomItem, entry, lockTask: UpdateLock);
        Image.Object.SetActive(false);
    }

    private void UpdateLock()
    {
        if (!HummerLock.isLocked)
            Unlock();
    }

    private void Unlock()
    {
        // Goes out for a piece found repaired at the start as well as for one just finished.
        roomItem.RoomsController.EventBus.Publish(
            new UnlockDecorEvent((int)roomItem.RoomType, (int)DecorType, isComplete: false));
        HummerLock.Object.SetActive(false);
        Image.Object.SetActive(true);
    }
}
