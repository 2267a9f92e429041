namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>A repairable piece of a room. The names are stored in saves.</summary>
public enum DecorType
{
    Window1,
    Desktop1,
    Board1,
    Locker1,
    Bed2,
    Table2,
    Locker2,
    Wardrobe2,
    Table3,
    Flower3,
    Wardrobe3,
    Balcony3,
    Refridgerator3,
}
