namespace Pelk.Orlimo.Meta.Rooms;

public static class RoomTypeExtensions
{
    /// <summary>The key of the room's name in the string table.</summary>
    public static string NameKey(this RoomType type) => $"rooms_name_{type.ToString().ToLowerInvariant()}";
}
