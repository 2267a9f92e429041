using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>What the player had when a run ended, to compare with what the next run loads.</summary>
internal sealed class SaveCheck(List<ProfileData> records)
{
    private readonly List<string> _texts = records.ConvertAll(TextOf);

    /// <summary>Empty until the whole profile is in.</summary>
    public static List<ProfileData> LoadedRecords() => !Profile.TryGetData(out AbTestLocalData? _) ? [] :
    [
        Profile.Require<AgreementLocalData>(),
        Profile.Require<InventoryLocalData>(),
        Profile.Require<LevelProgressLocalData>(),
        Profile.Require<RouletteLocalData>(),
        Profile.Require<RoomLocalData>(),
        Profile.Require<SettingsLocalData>(),
        Profile.Require<ShopLocalData>(),
        Profile.Require<WardrobeLocalData>(),
        Profile.Require<GatchaLocalData>(),
    ];

    public string? FindDifference(List<ProfileData> loaded) => loaded
        .Zip(_texts, (record, before) => (record.GetType().Name, Before: before, After: TextOf(record)))
        .Where(record => record.Before != record.After)
        .Select(record => $"{record.Name} did not load as it was left.\n  left: {record.Before}\n  loaded: {record.After}")
        .FirstOrDefault();

    private static string TextOf(ProfileData record) => Profile.Serialize<object>(record, indented: false);
}
