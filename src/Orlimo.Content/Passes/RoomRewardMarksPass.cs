using Pelk.Orlimo.Content.Meta.Rooms;
using Pelk.Orlimo.Core.Economy;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>
/// The items marked <c>"roomReward"</c> are exactly the sets that the rooms give, so that no other pool hands one out and every
/// room has something to give.
/// </summary>
public sealed class RoomRewardMarksPass : IContentPass
{
    private const string ItemsFile = "config/items.json";

    public IEnumerable<ContentFault> Check(GameContent content) =>
        FindFaults(content.ItemHolder, RoomsFile.RewardKeys(content.Config<RoomsFile>("rooms")));

    public static IEnumerable<ContentFault> FindFaults(ItemHolder items, IEnumerable<string> given)
    {
        var set = given.ToHashSet();
        foreach (string key in set.Order(StringComparer.Ordinal))
        {
            if (items.GetItemDataByKey(key) is not { } item)
                yield return new(ItemsFile, key, "a room gives it, but it is not in the file");
            else if (!item.IsRoomReward)
                yield return new(ItemsFile, key, "a room gives it, so it needs \"roomReward\": true");
        }

        foreach (string key in items.GetRoomRewardKeys().Where(key => !set.Contains(key)))
            yield return new(ItemsFile, key, "it is marked \"roomReward\", but no room gives it");
    }
}
