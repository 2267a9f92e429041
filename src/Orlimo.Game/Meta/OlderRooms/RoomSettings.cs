using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Meta.OlderRooms;

/// <summary>The configuration of the older room scene. The scene writes progress into it, so each scene needs its own.</summary>
public sealed class RoomSettings : IInjectable
{
    public required IReadOnlyList<RoomData> rooms { get; init; }

    /// <summary>The shortest drag that turns a page, as a share of the whole way from the bottom to the top.</summary>
    public required float minSwipeDeltaThreshold { get; init; }
}
