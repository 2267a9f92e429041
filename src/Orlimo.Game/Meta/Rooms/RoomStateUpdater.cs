namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>Keeps a room view in the state that its saved progress calls for.</summary>
public sealed class RoomStateUpdater : Component
{
    private RoomState? currentState;
    private RoomParams parameters = null!;

    public Task InitializeAsync(RoomParams parameters)
    {
        this.parameters = parameters;
        return UpdateStateAsync();
    }

    /// <summary>Chooses between closed and opened. The reward state is entered only on request.</summary>
    public Task UpdateStateAsync() =>
        parameters.RepairData.PadlocksCount <= 0 ? TrySetStateAsync<OpenedRoomState>() : TrySetStateAsync<ClosedRoomState>();

    public Task TrySetStateAsync<T>() where T : RoomState, new()
    {
        if (currentState is T)
            return Task.CompletedTask;

        currentState = new T();
        return currentState.Update(parameters);
    }

    public void TrySetState<T>() where T : RoomState, new() => TrySetStateAsync<T>().Forget();
}
