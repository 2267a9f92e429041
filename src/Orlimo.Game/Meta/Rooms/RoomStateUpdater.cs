namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>Keeps a room view in the state that its saved progress calls for.</summary>
public sealed class RoomStateUpdater : Component
{
    private RoomState? _currentState;
    private RoomParams _parameters = null!;

    public Task InitializeAsync(RoomParams parameters)
    {
        _parameters = parameters;
        return UpdateStateAsync();
    }

    /// <summary>Chooses between closed and opened. The reward state is entered only on request.</summary>
    public Task UpdateStateAsync() =>
        _parameters.RepairData.PadlocksCount <= 0 ? TrySetStateAsync<OpenedRoomState>() : TrySetStateAsync<ClosedRoomState>();

    public Task TrySetStateAsync<T>() where T : RoomState, new()
    {
        if (_currentState is T)
            return Task.CompletedTask;

        _currentState = new T();
        return _currentState.Update(_parameters);
    }

    public void TrySetState<T>() where T : RoomState, new() => TrySetStateAsync<T>().Forget();
}
