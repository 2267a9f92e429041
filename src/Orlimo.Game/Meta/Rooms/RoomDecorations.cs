namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>All the decor of a room, and how far its repair has come.</summary>
public sealed class RoomDecorations : Component
{
    private readonly HashSet<Decor> _remainsDecorations = [];
    private RoomSharedData _sharedData = null!;
    private float _maxCount;

    /// <summary>Raised for every hammer that is applied.</summary>
    public event Room.RepairHandler? OnRepairEventHandler;

    public required IReadOnlyList<Decor> Decors { get; init; }

    public bool IsRepaired => _remainsDecorations.Count == 0;

    public void Initialize(RoomSharedData sharedData)
    {
        _sharedData = sharedData;
        var entries = sharedData.RoomData.DecorDatas.ToDictionary(entry => entry.Type);
        foreach (var decor in Decors)
        {
            if (!entries.TryGetValue(decor.Type, out var entry))
                continue;

            decor.Initialize(entry, sharedData);
            decor.OnRepair = OnRepair;
            _maxCount += decor.MaxCount;
            if (!decor.IsRepaired)
                _remainsDecorations.Add(decor);
        }
    }

    public float GetProgress() => Decors.Sum(decor => decor.CurrentCount) / _maxCount;

    private void OnRepair(Decor decor)
    {
        if (decor.IsRepaired)
        {
            decor.OnRepair = null;
            _remainsDecorations.Remove(decor);
            _sharedData.EventBus.Publish(
                new UnlockDecorEvent((int)_sharedData.RoomData.Type, (int)decor.Type, isComplete: false));
        }

        OnRepairEventHandler?.Invoke(decor);
    }
}
