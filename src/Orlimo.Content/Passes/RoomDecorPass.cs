using Pelk.Orlimo.Content.Meta.Rooms;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>Every room asks hammers for each piece of decor that is drawn in it, and for nothing else.</summary>
public sealed class RoomDecorPass : IContentPass
{
    public IEnumerable<ContentFault> Check(GameContent content) => FindFaults(content.Config<RoomsFile>("rooms"));

    public static IEnumerable<ContentFault> FindFaults(RoomsFile file)
    {
        foreach (var (index, room) in file.Rooms.Index())
        {
            var drawn = DecorDrawing.Of(room.Type).Select(drawing => drawing.Type).ToHashSet();
            if (!drawn.SetEquals(room.Hammers.Keys) || room.Hammers.Values.Any(count => count <= 0))
            {
                yield return new("config/rooms.json", $"rooms[{index}].hammers",
                    $"{room.Type} needs a positive number of hammers for each of {string.Join(", ", drawn)}, and no others");
            }
        }
    }
}
