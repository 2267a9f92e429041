using System.Text.Json.Serialization;

namespace Pelk.Orlimo.Core.Profiles;

/// <summary>How many levels the player has played, and whether this is the first run.</summary>
public sealed class UserProfileLocalData : LocalProfileData
{
    [JsonInclude, JsonPropertyName("isFirstLaunch"), JsonPropertyOrder(-1)]
    internal bool StoredFirstLaunch { get; set; }

    [JsonInclude] public int LevelNumNormal { get; internal set; }
    [JsonInclude] public int LevelNumHard { get; internal set; }

    /// <summary>True for the whole run that created the profile.</summary>
    [JsonIgnore] public bool IsFirstLaunch { get; private set; }

    /// <summary>Lasts for one run.</summary>
    [JsonIgnore] public bool HasPlayerHudCheats { get; private set; }

    public override void OnGenerate() => (LevelNumNormal, LevelNumHard, StoredFirstLaunch) = (0, 0, true);

    public override void OnLoaded() => (IsFirstLaunch, StoredFirstLaunch) = (StoredFirstLaunch, false);

    public void IncreaseNormalPlayCount()
    {
        LevelNumNormal++;
        Save();
    }

    public void IncreaseHardPlayCount()
    {
        LevelNumHard++;
        Save();
    }

    public void SetPlayerHudCheats(bool state)
    {
        HasPlayerHudCheats = state;
        Save();
    }
}
