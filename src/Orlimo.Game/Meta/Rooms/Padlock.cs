/*
 * Spends a key on one padlock: PlayerData must accept the opening before the padlock announces it
 * and asks its room to remove it. Initialize has to supply the room first, or CanUnlock logs and
 * returns false.
 */
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>One lock on a closed room. It opens for a key.</summary>
public sealed class Padlock : Component
{
    private Room? room;
    private InventoryLocalData inventoryLocalData = null!;
    private bool _isPaidFor;

    public event Action? OnUnlocked;

    public void Initialize(Room room, InventoryLocalData inventoryLocalData) =>
        (this.room, this.inventoryLocalData) = (room, inventoryLocalData);

    public bool CanUnlock()
    {
        if (room is not null)
            return !_isPaidFor && inventoryLocalData.TryGetValue(ItemType.Key, out int keys) && keys > 0;

        Log.Info("Room is NULL");
        return false;
    }

    public void Unlock()
    {
        if (!CanUnlock())
            return;

        if (!room!.SharedData.PlayerData.TryOpenPadlock(room.Type, out _))
            return;

        // Set before the callbacks, so that a further Unlock on this padlock stops at CanUnlock
        // and spends no second key.
        _isPaidFor = true;
        OnUnlocked?.Invoke();
        room.Unlock(this);
    }

    public void SetActive(bool isActive) => Object.SetActive(isActive);
}
