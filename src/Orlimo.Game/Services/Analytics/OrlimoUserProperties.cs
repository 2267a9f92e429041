using System.Globalization;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using static Pelk.Orlimo.Core.Definitions.GameModeData;

namespace Pelk.Orlimo.Services.Analytics;

/// <summary>Who the player is and how far they have come. It also numbers the events, across runs.</summary>
public sealed class OrlimoUserProperties : UserProperties
{
    private const string EventNumPreference = "event_num";

    [Inject] private readonly GameProgressData? gameProgressData = null;

    private AbTestLocalData? abTestLocalData;
    private int eventNum;

    public string UserIdKey { get; init; } = "user_id";
    public string DeviceIdKey { get; init; } = "device_id_vendor";
    public string UserLevelKey { get; init; } = "user_level";
    public string UserSubLevelKey { get; init; } = "user_sublevel";
    public string UserLevelHardKey { get; init; } = "user_level_hard";
    public string UserSubLevelHardKey { get; init; } = "user_sublevel_hard";
    public string LevelNumNormalKey { get; init; } = "level_num_normal";
    public string LevelNumHardKey { get; init; } = "level_num_hard";
    public string ApiVersionKey { get; init; } = "api_version";
    public string UserPlaceKey { get; init; } = "user_place";
    public string OnlineKey { get; init; } = "online";
    public string AbTestIdKey { get; init; } = "ab_test_id";
    public string AbTestGroupKey { get; init; } = "ab_test_group";
    public string EventNumKey { get; init; } = "event_num";
    public string LocalTimestamp { get; init; } = "local_timestamp";

    public override void Initialize()
    {
        eventNum = Engine.Current.Preferences.GetInt(EventNumPreference);
        Profile.TryGetData(out abTestLocalData);
    }

    public override Dictionary<string, string> GetInitialProperties()
    {
        var device = Engine.Current.Device;
        var properties = new Dictionary<string, string>
        {
            [UserIdKey] = device.UniqueIdentifier,
            [DeviceIdKey] = device.UniqueIdentifier,
            [ApiVersionKey] = device.AppVersion,
        };
        foreach (var (key, value) in GetCurrentProperties())
            properties[key] = value;
        return properties;
    }

    public override Dictionary<string, string> GetCurrentProperties()
    {
        Profile.TryGetData(out UserProfileLocalData? profile);
        return new Dictionary<string, string>
        {
            [LevelNumNormalKey] = Text(profile?.LevelNumNormal),
            [LevelNumHardKey] = Text(profile?.LevelNumHard),
            [UserPlaceKey] = CurrentUserPlace.GetCurrentScene().ToString(),
            [UserLevelKey] = IndexText(gameProgressData?.GetAbsoluteGameLevelIndex(GameMode.StandartMode)),
            [UserSubLevelKey] = IndexText(gameProgressData?.GetSublevelIndex(GameMode.StandartMode)),
            [UserLevelHardKey] = IndexText(gameProgressData?.GetAbsoluteGameLevelIndex(GameMode.HardMode)),
            [UserSubLevelHardKey] = IndexText(gameProgressData?.GetSublevelIndex(GameMode.HardMode)),
            [OnlineKey] = Engine.Current.Device.IsOnline.ToString(),
            [AbTestIdKey] = OrEmptyWord(abTestLocalData?.GroupId),
            [AbTestGroupKey] = OrEmptyWord(abTestLocalData?.GroupLabel),
            [EventNumKey] = Text(TakeEventNum()),
            [LocalTimestamp] = GetTimeStamp(),
        };
    }

    private static string Text(int? number) => number?.ToString(CultureInfo.InvariantCulture) ?? "";

    private static string IndexText(int? index) => Text(Math.Max(index ?? 0, 0));

    private static string OrEmptyWord(string? text) => string.IsNullOrEmpty(text) ? "empty" : text;

    private int TakeEventNum()
    {
        Engine.Current.Preferences.SetInt(EventNumPreference, eventNum + 1);
        return eventNum++;
    }
}
