namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The room under repair.</summary>
public sealed class OpenedRoomState : RoomState
{
    public override Task Update(RoomParams parameters)
    {
        parameters.PadlocksContainer.SetActive(false);
        parameters.CloseState.SetActive(main: false, buttons: false);
        parameters.OpenState.SetActive(main: true, buttons: true);
        parameters.RewardState.SetActive(main: false, buttons: false);
        return parameters.NextFrame();
    }
}
