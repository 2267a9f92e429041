namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The room behind its padlocks.</summary>
public sealed class ClosedRoomState : RoomState
{
    public override Task Update(RoomParams parameters)
    {
        parameters.padlocksContainer.SetActive(true);
        parameters.closeState.SetActive(main: true, buttons: true);
        parameters.openState.SetActive(main: false, buttons: false);
        parameters.rewardState.SetActive(main: false, buttons: false);
        return CreatePadlocksAsync(parameters);
    }

    // The layout runs for one frame only, so that the padlocks stay in their places as others come off.
    private static async Task CreatePadlocksAsync(RoomParams parameters)
    {
        int count = parameters.RepairData.PadlocksCount;
        parameters.padlocksLayoutGroup.Enabled = false;
        await parameters.NextFrame();

        for (int i = 0; i < count; i++)
        {
            var padlock = parameters.PadlockTemplate.Instantiate(parameters.padlocksContainer);
            parameters.Scope.InjectScene([padlock.Object]);
            parameters.Padlocks.Add(padlock);
        }
        parameters.padlocksLayoutGroup.Enabled = true;
        await parameters.NextFrame();
        parameters.padlocksLayoutGroup.Enabled = false;
    }
}
