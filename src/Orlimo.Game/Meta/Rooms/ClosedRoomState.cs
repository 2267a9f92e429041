namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The room behind its padlocks.</summary>
public sealed class ClosedRoomState : RoomState
{
    public override Task Update(RoomParams parameters)
    {
        parameters.PadlocksContainer.SetActive(true);
        parameters.CloseState.SetActive(main: true, buttons: true);
        parameters.OpenState.SetActive(main: false, buttons: false);
        parameters.RewardState.SetActive(main: false, buttons: false);
        return CreatePadlocksAsync(parameters);
    }

    // The layout runs for one frame only, so that the padlocks stay in their places as others come off.
    private static async Task CreatePadlocksAsync(RoomParams parameters)
    {
        int count = parameters.RepairData.PadlocksCount;
        parameters.PadlocksLayoutGroup.Enabled = false;
        await parameters.NextFrame();

        for (int i = 0; i < count; i++)
            parameters.Padlocks.Add(parameters.PadlockTemplate.Instantiate(parameters.PadlocksContainer));
        parameters.PadlocksLayoutGroup.Enabled = true;
        await parameters.NextFrame();
        parameters.PadlocksLayoutGroup.Enabled = false;
    }
}
