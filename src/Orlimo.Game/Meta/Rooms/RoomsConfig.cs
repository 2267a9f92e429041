using Pelk.Orlimo.Screens.Rewards;

namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The rooms, from the ground floor up.</summary>
public sealed record RoomsConfig(IReadOnlyList<RoomData> RoomDatas);

/// <param name="InitialPadlocksCount">The padlocks of a new room, and the most that a saved room can hold.</param>
public sealed record RoomData(
    RoomType Type,
    Template<Room> Template,
    IReadOnlyList<DecorData> DecorDatas,
    RewardComplect RewardComplect,
    int InitialPadlocksCount);

/// <param name="Type">The piece.</param>
/// <param name="HammersRemainsCount">The hammers it needs in all.</param>
public sealed record DecorData(DecorType Type, int HammersRemainsCount);
