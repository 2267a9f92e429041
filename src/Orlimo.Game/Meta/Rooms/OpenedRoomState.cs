/*
 * Shows the open room with its repair buttons and hides the rest. RoomStateUpdater chooses it once
 * no padlocks remain; the task ends a frame later.
 */
namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The room under repair.</summary>
public sealed class OpenedRoomState : RoomState
{
    public override Task Update(RoomParams parameters)
    {
        parameters.padlocksContainer.SetActive(false);
        parameters.closeState.SetActive(main: false, buttons: false);
        parameters.openState.SetActive(main: true, buttons: true);
        parameters.rewardState.SetActive(main: false, buttons: false);
        return parameters.NextFrame();
    }
}
