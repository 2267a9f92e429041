using System.Text.Json.Nodes;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Playtest.Bots;

/// <summary>What the player had when a run ended, to compare with what the next run loads.</summary>
internal sealed class SaveCheck(List<ProfileData> records)
{
    // Setting it does not save: it reaches the file with the record's next change, and may be lost until then.
    private const string UnsavedFlag = nameof(NewContentLocalData.IsHardmodeDiscovered);

    private readonly List<string> _texts = records.ConvertAll(TextOf);

    /// <summary>All thirteen records, in the order in which they load; empty until the whole profile is in.</summary>
    public static List<ProfileData> LoadedRecords() => !Profile.TryGetData(out AbTestLocalData? _) ? [] :
    [
        Profile.Require<UserProfileLocalData>(),
        Profile.Require<AgreementLocalData>(),
        Profile.Require<InventoryLocalData>(),
        Profile.Require<LevelProgressLocalData>(),
        Profile.Require<RouletteLocalData>(),
        Profile.Require<RoomLocalData>(),
        Profile.Require<NewContentLocalData>(),
        Profile.Require<SettingsLocalData>(),
        Profile.Require<ShopLocalData>(),
        Profile.Require<WardrobeLocalData>(),
        Profile.Require<CrossPromoLocalData>(),
        Profile.Require<GatchaLocalData>(),
        Profile.Require<AbTestLocalData>(),
    ];

    public string? FindDifference(List<ProfileData> loaded) => loaded
        .Zip(_texts, (record, before) => (record.GetType().Name, Before: before, After: TextOf(record)))
        .Where(record => record.Before != record.After)
        .Select(record => $"{record.Name} did not load as it was left.\n  left: {record.Before}\n  loaded: {record.After}")
        .FirstOrDefault();

    private static string TextOf(ProfileData record)
    {
        string text = Profile.Serialize<object>(record, indented: false);
        if (record is not NewContentLocalData)
            return text;

        var members = JsonNode.Parse(text)!.AsObject();
        members.Remove(UnsavedFlag);
        return members.ToJsonString();
    }
}
