using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>
/// The save records' JSON metadata, made as the game is built, so that a start reads and writes them without building it
/// by reflection. A record is written as <see cref="object"/>, which finds its class here.
/// </summary>
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(UserProfileLocalData))]
[JsonSerializable(typeof(AgreementLocalData))]
[JsonSerializable(typeof(InventoryLocalData))]
[JsonSerializable(typeof(LevelProgressLocalData))]
[JsonSerializable(typeof(RouletteLocalData))]
[JsonSerializable(typeof(RoomLocalData))]
[JsonSerializable(typeof(NewContentLocalData))]
[JsonSerializable(typeof(SettingsLocalData))]
[JsonSerializable(typeof(ShopLocalData))]
[JsonSerializable(typeof(WardrobeLocalData))]
[JsonSerializable(typeof(CrossPromoLocalData))]
[JsonSerializable(typeof(GatchaLocalData))]
[JsonSerializable(typeof(AbTestLocalData))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
