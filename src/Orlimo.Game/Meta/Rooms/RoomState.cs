namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>One look of a room view.</summary>
public abstract class RoomState
{
    public abstract Task Update(RoomParams parameters);
}
