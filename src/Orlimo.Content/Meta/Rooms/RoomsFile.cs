using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Meta.OlderRooms;
using Pelk.Orlimo.Meta.Rooms;

namespace Pelk.Orlimo.Content.Meta.Rooms;

/// <summary>config/rooms.json. The older room scene has its own amounts and outfits, and shares the rest.</summary>
public sealed record RoomsFile(
    IReadOnlyList<RoomEntry> Rooms,
    int HammersPerAd,
    int KeysPerAd,
    int HammersPerPurchase,
    CurrencyValue PurchasePrice,
    float HammersCooldownMinutes,
    float KeysCooldownMinutes,
    float RewardCooldownMinutes,
    float MinSwipe)
{
    /// <summary>The file, whose decor and reward marks the content passes have checked at start-up.</summary>
    public static RoomsFile Of(GameContent content) => content.Config<RoomsFile>("rooms");

    /// <summary>What the room window and the older room scene give for a repair.</summary>
    public static IEnumerable<string> RewardKeys(RoomsFile file) =>
        file.Rooms.SelectMany(room => new[] { room.Skin.NameKey, room.Cap.NameKey })
            .Concat(Enum.GetValues<RoomType>()
                .Select(RoomSkinController.SetKeysOf)
                .SelectMany(set => new[] { set.Skin, set.Cap }))
            .Distinct();
}

/// <param name="Type">The room.</param>
/// <param name="Padlocks">What a room starts with, and the most that a saved room can hold.</param>
/// <param name="Hammers">What each piece of decor needs.</param>
/// <param name="Skin">What its repair gives.</param>
/// <param name="Cap">What comes with the skin.</param>
/// <param name="DailyHard">The recurring reward.</param>
public sealed record RoomEntry(
    RoomType Type, int Padlocks, IReadOnlyDictionary<DecorType, int> Hammers, ItemData Skin, ItemData Cap, int DailyHard);
