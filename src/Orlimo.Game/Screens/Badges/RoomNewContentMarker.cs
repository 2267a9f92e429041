/*
 * Ties a badge to one pair of marker type and room: it asks the observer about that pair and
 * listens for room changes through WhileEnabled.
 */
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>Lit while its room is marked.</summary>
public sealed class RoomNewContentMarker : NewContentMarker
{
    public required RoomType RoomType { get; init; }

    /// <summary>
    /// Does nothing while there is no observer.
    /// </summary>
    public override void RemoveMarker() => _observer?.RemoveRoomContent(MarkerType, RoomType);

    protected override bool IsLit(NewContentObserver observer) => observer.ContainsRoomContent(MarkerType, RoomType);

    protected override void Subscribe(NewContentObserver observer) =>
        WhileEnabled.On(h => observer.OnRoomChanged += h, h => observer.OnRoomChanged -= h, OnChanged<RoomType>);
}
