/*
 * Builds the text properties that say who the player is and how far they have come. The current
 * set is read afresh at each call, and the initial set is the device's identity and app version
 * with the current set laid over it. Both use up one event number per call, so asking for
 * properties changes state. Initialize has to run before either, because it loads the counter;
 * without it the numbering would restart at 0 and overwrite the stored count.
 */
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

    [Inject] private readonly GameProgressData? _gameProgressData = null;

    // The analytics resolver injects the properties before the hub first asks for them.
    [Inject] private readonly Engine _engine = null!;

    // Both are there once the analytics start-up has injected it; properties asked for before then leave them out.
    [Inject] private readonly AbTestLocalData? _abTestLocalData = null;
    [Inject] private readonly UserProfileLocalData? _profile = null;
    private int eventNum;

    /// <summary>
    /// The key names can be replaced when the object is created. They must stay different from each
    /// other, since the dictionaries are filled by key and a second value under the same name
    /// replaces the first.
    /// </summary>
    public string userIdKey { get; init; } = "user_id";
    public string deviceIdKey { get; init; } = "device_id_vendor";
    public string userLevelKey { get; init; } = "user_level";
    public string userSubLevelKey { get; init; } = "user_sublevel";
    public string userLevelHardKey { get; init; } = "user_level_hard";
    public string userSubLevelHardKey { get; init; } = "user_sublevel_hard";
    public string levelNumNormalKey { get; init; } = "level_num_normal";
    public string levelNumHardKey { get; init; } = "level_num_hard";
    public string apiVersionKey { get; init; } = "api_version";
    public string userPlaceKey { get; init; } = "user_place";
    public string onlineKey { get; init; } = "online";
    public string abTestIdKey { get; init; } = "ab_test_id";
    public string abTestGroupKey { get; init; } = "ab_test_group";
    public string eventNumKey { get; init; } = "event_num";
    public string localTimestamp { get; init; } = "local_timestamp";

    /// <summary>
    /// Loads the next number to hand out, not the last one used, because TakeEventNum stores the
    /// number after the one it returns.
    /// </summary>
    public override void Initialize() => eventNum = _engine.Preferences.GetInt(EventNumPreference);

    public override Dictionary<string, string> GetInitialProperties()
    {
        var device = _engine.Device;
        var properties = new Dictionary<string, string>
        {
            [userIdKey] = device.UniqueIdentifier,
            [deviceIdKey] = device.UniqueIdentifier,
            [apiVersionKey] = device.AppVersion,
        };
        // Goes through GetCurrentProperties, so the initial set takes an event number as well. On
        // equal keys the current value wins over the device's.
        foreach (var (key, value) in GetCurrentProperties())
            properties[key] = value;
        return properties;
    }

    public override Dictionary<string, string> GetCurrentProperties()
    {
        var profile = _profile;
        // Absent data shows in three ways: no profile gives empty level numbers, no progress data
        // gives indexes of 0, and no A/B data gives the word "empty".
        return new Dictionary<string, string>
        {
            [levelNumNormalKey] = Text(profile?.LevelNumNormal),
            [levelNumHardKey] = Text(profile?.LevelNumHard),
            [userPlaceKey] = CurrentUserPlace.GetCurrentScene().ToString(),
            [userLevelKey] = IndexText(_gameProgressData?.GetAbsoluteGameLevelIndex(GameMode.StandartMode)),
            [userSubLevelKey] = IndexText(_gameProgressData?.GetSublevelIndex(GameMode.StandartMode)),
            [userLevelHardKey] = IndexText(_gameProgressData?.GetAbsoluteGameLevelIndex(GameMode.HardMode)),
            [userSubLevelHardKey] = IndexText(_gameProgressData?.GetSublevelIndex(GameMode.HardMode)),
            [onlineKey] = _engine.Device.IsOnline.ToString(),
            [abTestIdKey] = OrEmptyWord(_abTestLocalData?.GroupId),
            [abTestGroupKey] = OrEmptyWord(_abTestLocalData?.GroupLabel),
            [eventNumKey] = Text(TakeEventNum()),
            [localTimestamp] = GetTimeStamp(),
        };
    }

    private static string Text(int? number) => number?.ToString(CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Missing and negative indexes both become 0: null gives "0", -1 gives "0" and 4 gives "4".
    /// </summary>
    private static string IndexText(int? index) => Text(Math.Max(index ?? 0, 0));

    private static string OrEmptyWord(string? text) => string.IsNullOrEmpty(text) ? "empty" : text;

    /// <summary>
    /// With eventNum at 7 this stores 8, returns 7 and leaves the field at 8, so the next run goes
    /// on from 8 and does not use 7 twice.
    /// </summary>
    private int TakeEventNum()
    {
        _engine.Preferences.SetInt(EventNumPreference, eventNum + 1);
        return eventNum++;
    }
}
