namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The repaired room, with the button of its recurring reward.</summary>
public sealed class RewardRoomState : RoomState
{
    public override Task Update(RoomParams parameters)
    {
        parameters.padlocksContainer.SetActive(false);
        parameters.closeState.SetActive(main: false, buttons: false);
        parameters.openState.SetActive(main: true, buttons: false);
        parameters.rewardState.SetActive(main: false, buttons: true);
        return parameters.NextFrame();
    }
}
