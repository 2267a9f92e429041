using System.Text.Json.Serialization;
using Pelk.Orlimo.Core.Settings;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>
/// The player's on/off switches. A switch that a file lacks stays lacking, and reads as off until it is first set; a file
/// without the map at all holds a new profile's.
/// </summary>
public sealed class SettingsLocalData : LocalProfileData
{
    [JsonInclude, JsonPropertyName("settings")]
    internal Dictionary<GameSettingType, bool> Settings { get; set; } = AllOn();

    public override void OnGenerate() => Settings = AllOn();

    public bool TryGetValue(GameSettingType key, out bool value) => Settings.TryGetValue(key, out value);

    public void SetValue(GameSettingType key, bool value)
    {
        Settings[key] = value;
        Save();
    }

    private static Dictionary<GameSettingType, bool> AllOn() =>
        Enum.GetValues<GameSettingType>().Where(type => type != GameSettingType.None).ToDictionary(type => type, _ => true);
}
