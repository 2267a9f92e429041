/*
 * Clears two markers when the room's repair data raises OnUpdateFinalRewardTime, hooked through
 * the Hooks that the caller of Subscribe supplies.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>Clears one room's markers when its recurring reward is collected.</summary>
internal sealed class RoomRewardWrapper(RoomType roomType, RoomLocalData.RepairData repairData, NewContentObserver observer)
{
    public void Subscribe(Hooks hooks) =>
        hooks.On(h => repairData.OnUpdateFinalRewardTime += h, h => repairData.OnUpdateFinalRewardTime -= h, OnRewardCollected);

    private void OnRewardCollected()
    {
        // This marker has no room, so a collection in one room clears it for all; the next call
        // touches this room alone.
        observer.RemoveCommonContent(MarkerType.RoomFarm);
        observer.RemoveRoomContent(MarkerType.RoomCrystal, roomType);
    }
}
