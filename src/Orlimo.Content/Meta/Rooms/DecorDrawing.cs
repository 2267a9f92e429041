using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Content.Meta.Rooms;

/// <summary>Where a piece of decor stands in its room, from the top left corner of the interior's drawing.</summary>
/// <param name="Type">The piece.</param>
/// <param name="Key">Its repaired drawing. The broken one has "_broken" after the name, and the same view box.</param>
/// <param name="X">The middle of its foot.</param>
/// <param name="Y">The line it stands on.</param>
/// <param name="TagHeight">How far above the foot its repair button hangs.</param>
internal sealed record DecorDrawing(DecorType Type, string Key, float X, float Y, float TagHeight)
{
    public Sprite Repaired => Assets.Sprite(Key);
    public Sprite Broken => Assets.Sprite($"{Key}_broken");

    /// <summary>From the back of the room to the front.</summary>
    public static DecorDrawing[] Of(RoomType room) => room switch
    {
        RoomType.Police =>
        [
            new(DecorType.Window1, "rooms/police/window", 104, 250, 0),
            new(DecorType.Board1, "rooms/police/board", 284, 232, -8),
            new(DecorType.Locker1, "rooms/police/locker", 434, 410, 40),
            new(DecorType.Desktop1, "rooms/police/desktop", 215, 504, 16),
        ],
        RoomType.Barracks =>
        [
            new(DecorType.Bed2, "rooms/barracks/bed", 128, 408, 196),
            new(DecorType.Wardrobe2, "rooms/barracks/wardrobe", 410, 402, 196),
            new(DecorType.Locker2, "rooms/barracks/locker", 98, 518, 12),
            new(DecorType.Table2, "rooms/barracks/table", 342, 520, 14),
        ],
        _ =>
        [
            new(DecorType.Balcony3, "rooms/apartment/balcony", 256, 372, 210),
            new(DecorType.Wardrobe3, "rooms/apartment/wardrobe", 80, 398, 206),
            new(DecorType.Refridgerator3, "rooms/apartment/fridge", 434, 402, 196),
            new(DecorType.Table3, "rooms/apartment/table", 292, 508, 6),
            new(DecorType.Flower3, "rooms/apartment/flower", 66, 524, 16),
        ],
    };
}
