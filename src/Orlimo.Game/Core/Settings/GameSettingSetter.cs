using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Core.Settings;

/// <summary>Stores one switch for a control.</summary>
public sealed class GameSettingSetter : Component
{
    public required GameSettingType settingType { get; init; }

    public void Set(bool value)
    {
#pragma warning disable PK0001 // save records are fetched by their class
        if (Profile.TryGetData(out SettingsLocalData? settings))
#pragma warning restore PK0001
            settings.SetValue(settingType, value);
    }
}
