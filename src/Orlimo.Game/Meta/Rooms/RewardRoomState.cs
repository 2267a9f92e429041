namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The repaired room, with the button of its recurring reward.</summary>
public sealed class RewardRoomState : RoomState
{
    public override Task Update(RoomParams parameters)
    {
        parameters.PadlocksContainer.SetActive(false);
        parameters.CloseState.SetActive(main: false, buttons: false);
        parameters.OpenState.SetActive(main: true, buttons: false);
        parameters.RewardState.SetActive(main: false, buttons: true);
        return parameters.NextFrame();
    }
}
