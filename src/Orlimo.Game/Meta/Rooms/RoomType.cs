namespace Pelk.Orlimo.Meta.Rooms;

/// <summary>The names and the values are both stored in saves.</summary>
public enum RoomType
{
    Police,
    Barracks,
    Apartment,
}
