using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The last padlock of a room has come off.</summary>
public sealed class RoomUnlockEvent(int roomId) : EventBase
{
    public int RoomId => roomId;
}

/// <summary>A piece of decor is repaired or, with <see cref="IsComplete"/>, its whole room.</summary>
public sealed class UnlockDecorEvent(int roomId, int decorId, bool isComplete) : EventBase
{
    public int RoomId => roomId;
    public int DecorId => decorId;
    public bool IsComplete => isComplete;
}
